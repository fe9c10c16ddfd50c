using Ombrelix.Scenes;
using Ombrelix.Workbench;
using Ombrelix.Workbench.Shots;
using Ombrelix.Workbench.Verbs;

namespace Ombrelix.Tests.Workbench;

public sealed class WorkbenchTests
{
    [Fact]
    public void The_shipped_content_has_no_faults() => AssertSucceeds("check");

    [Theory]
    [InlineData("shots")]
    [InlineData("sheet")]
    public void Every_screen_and_picture_is_drawn_without_faults(string verb)
    {
        using var folder = new TemporaryFolder();

        AssertSucceeds(verb, folder.Path);
        Assert.NotEmpty(Directory.GetFiles(folder.Path, "*.png"));
    }

    [Fact]
    public void One_check_names_every_fault_of_the_content()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">""";
        var bones = Content.Shipped.Read("art/items/ItemBones.svg");
        var content = Content.Shipped
            .With("tables/currencies.csv", Content.Shipped.Read("tables/currencies.csv") + "CurrencyGems,\r\n")
            .Without("art/items/ItemRibcage.svg")
            .With("art/test/Torn.svg", Svg + "<path")
            .With("art/test/Empty.svg", Svg + """<circle cx="200" r="5"/></svg>""")
            .With("art/test/Lettered.svg", Svg + """<circle r="9"/><text>A</text></svg>""")
            .With("art/test/ItemBones.svg", bones.Replace("<g ", "<g  "));
        var output = new StringWriter();

        Assert.Equal(1, CheckVerb.Run(content, output));
        Assert.All(
            [
                "currencies.csv, row CurrencyGems",
                "ItemRibcage has no picture",
                "art/test/Torn.svg: ",
                "art/test/Empty.svg: is blank",
                "art/test/Lettered.svg: uses the element <text>",
                "art/test/ItemBones.svg: has the name of art/items/ItemBones.svg",
                "art/test/ItemBones.svg: looks the same as art/items/ItemBones.svg",
            ],
            fault => Assert.Contains(fault, output.ToString()));
    }

    [Fact]
    public void The_audit_finds_bad_text_and_overlaps_but_not_what_is_hidden_or_behind_a_dialog()
    {
        using var game = TestGame.AtStartScene();
        game.Scene.Canvas.With(
            new Button().Named("Behind").Sized(200, 100).At(0, 30),
            new Button().Named("Backdrop").Fill(),
            new Button().Named("Left").Sized(200, 100),
            new Button().Named("Right").Sized(200, 100).At(180, 0),
            new Button().Named("Touching").Sized(200, 100).At(-200, 0),
            new Label("Far too long for its box").Sized(100, 40),
            new Node { Scale = new(.5f) }.With(new Label("Shrunken")),
            new Label("Hidden") { FontSize = 10 }.Hidden());

        Assert.Collection(
            LayoutAudit.FindFaults(game.Scene),
            fault => Assert.Matches("Far too long.*leaves its box", fault),
            fault => Assert.Matches("Shrunken.*size 18", fault),
            fault => Assert.Matches("Left overlaps .*Right", fault));
    }

    static void AssertSucceeds(params string[] arguments)
    {
        var output = new StringWriter();
        Assert.True(CommandLine.Run(arguments, output) == 0, output.ToString());
    }
}
