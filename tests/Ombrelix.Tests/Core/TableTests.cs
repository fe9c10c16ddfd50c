namespace Ombrelix.Tests.Core;

public class TableTests
{
    readonly List<TableFault> faults = [];

    [Theory]
    [InlineData("A,plain,", "plain", null)]
    [InlineData("A,\"one, two\",", "one, two", null)]
    [InlineData("A,\"say \"\"boo\"\"\",", "say \"boo\"", null)]
    [InlineData("A,unfinished", "", "no comma follows")]
    [InlineData("A,one, two,", "one", "has 3 fields")]
    [InlineData("A,mid\"dle,", null, "outside of a quote block on row: A,mid\"dle, it had so far parsed the following: A")]
    [InlineData("A,\"closed\"early,", null, "inside a quote block")]
    [InlineData("A,\"last\"", null, "inside a quote block")]
    public void A_line_is_split_at_the_commas_outside_quotes(string line, string? value, string? fault)
    {
        var row = Table("id,text,", line)["A"];
        Assert.Equal(value, row.GetStringArray("text").SingleOrDefault());
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, faults[0].Problem);
    }

    [Fact]
    public void A_row_runs_on_until_another_key_and_blank_lines_are_skipped()
    {
        var table = Table("id,n,", "A,1,", ",,", "", "A,2,", "B,3,", "A,4,");
        Assert.Equal(["1", "", "2"], table["A"].GetStringArray("n"));
        Assert.Equal(["A", "B"], table.Rows.Select(row => row.Key));
        Assert.Contains("used again on line 7", Assert.Single(faults).Problem);
    }

    [Fact]
    public void Lists_skip_what_does_not_parse()
    {
        var row = Table("id,n,flag,", "A,3,true,", ",,false,", ",word,,", ",4.5,FALSE,", ",7,,")["A"];
        Assert.Equal([3, 7], row.GetIntArray("n"));
        Assert.Equal([3, 4.5, 7], row.GetDoubleArray("n"));
        Assert.Equal([true, true, false], row.GetBoolArray("flag"));
        Assert.False(row.GetBool("flag"));
    }

    [Fact]
    public void Every_fault_is_reported_with_its_row_and_column()
    {
        var table = Table("id,lower,number,blank,", "A,itemBones,400,,");
        table["A"].GetEntityID("lower");
        table["A"].GetEntityID("number");
        table["A"].GetFloat("blank");
        table["A"].GetInt("absent");
        table["B"].GetString("lower");
        Assert.Equal((5, 6), (table["A"].GetInt("blank", 5), table["A"].GetInt("optional", 6)));
        Assert.Equal(
            [("A", "lower"), ("A", "number"), ("A", "blank"), ("A", "absent"), ("B", "")],
            faults.Select(fault => (fault.Row, fault.Column)));
    }

    [Fact]
    public void A_table_is_read_once_however_often_it_is_asked_for()
    {
        using var game = TestGame.New();
        var import = game.Manager.importManager;
        Assert.Same(import.GetTable("creatures"), import.GetTable("creatures"));
    }

    [Fact]
    public void No_two_entities_share_a_number() => Assert.Distinct(Enum.GetValues<EntityID>());

    DataTable Table(params string[] lines) => new("test.csv", string.Concat(lines.Select(line => line + "\r\n")), faults.Add);
}
