namespace Ombrelix.Scenes.Layouts;

// Panels that show an entity, the bodies of dialogs, and entry animations.
public static partial class Layout
{
    /// <summary>The width of a dialog's text. Its frame is 150 wider than its content, which can be up to 950.</summary>
    public const float DialogWidth = 720;

    static readonly Sprite LevelPill = Boxes.Pill(Palette.Violet.Base);
    static readonly Sprite Halo = new GlowSprite(Color.White.WithAlpha(.3f));

    /// <summary>Puts the content in a node that is as large as the content, and stays so when parts of it are hidden.</summary>
    public static T Around<T>(this T node, Node content) where T : Node =>
        node.Sized(content.Width, content.Height).With(new Hug(node).With(content));

    /// <summary>The panel's icon, in a hollow.</summary>
    public static Image Portrait(UIPanel panel, float size = 170) =>
        Hollow(size, size).With(panel.mainIcon = panel.animatedIcon = Icon(size * .88f));

    public static Node LevelBadge(UIPanel panel) =>
        panel.levelHolder = new Image(LevelPill).Sized(140, 52).With(panel.levelText = Figure(width: 124, size: 30));

    /// <summary>A card across the screen: icon and level, name and description, and whatever is to stand on the right.</summary>
    public static T EntityRow<T>(T panel, Node? right = null, Sprite? look = null) where T : UIPanel
    {
        const float portrait = 170;
        var textWidth = FullWidth - 2 * Padding - portrait - Gap - (right is null ? 0 : right.Width + Gap);
        var text = Column(4,
            panel.mainName = Title(width: textWidth, size: 42).Left(),
            panel.mainDesc = Body("", textWidth, 3, 31).Left());
        var picture = Portrait(panel, portrait).With(LevelBadge(panel).Pin(Edge.Bottom, 0, -14));
        return panel.Around(Card(Row(picture, text, right), look));
    }

    /// <summary>An <see cref="EntityRow"/> that only informs, and shows no level.</summary>
    public static UIPanel NoteRow() => EntityRow(new UIPanel()).WithoutLevel();

    /// <summary>For the corner of a picture.</summary>
    public static T CornerInfo<T>(T button) where T : GameButton =>
        BareButton(button, Icon(60, "IconInfo"), 90, 90).Named("IconInfo").Pin(Edge.TopRight, 12, 12);

    /// <summary>An upright card for a grid: name, icon and whatever stands below. By default three fill a row.</summary>
    public static T EntityTile<T>(T panel, Node? below = null, float width = 349, Sprite? look = null) where T : UIPanel =>
        panel.Around(Card(
            Column(10, panel.mainName = Title(width: width - 2 * Padding, size: 36), Portrait(panel, 200), below), look));

    /// <summary>The panel's main button, showing the price; it opens a dialog about the panel's entity.</summary>
    public static ConfirmButton PriceButton(
        UIPanel panel, ConfirmID dialog, ConfirmPanelType look = ConfirmPanelType.Normal, float width = 330) =>
        PriceButton(panel, new ConfirmButton { confirmID = dialog, confirmPanelType = look, uiPanel = panel }, width);

    /// <summary>
    /// The panel's main button, showing the price. Once the entity is maxed it is off for good, and reads as the word
    /// on a plate rather than as a button that might yet be pressed.
    /// </summary>
    public static T PriceButton<T>(UIPanel panel, T button, float width = 330) where T : GameButton
    {
        var costs = panel.costDisplay = Costs(stacked: true);
        panel.mainButton = costs.upgradeButton = button;
        return Button(button, costs, width, 140).PlateWhileOff(costs.IsShowingMaxed);
    }

    /// <summary>Fills a dialog with a column of content. Without a title it bears the name of its entity.</summary>
    public static T Dialog<T>(T dialog, string? title, params ReadOnlySpan<Node?> content) where T : UIConfirmPanel
    {
        dialog.instructionText = title ?? "";
        dialog.overrideInstructionTextWithEntityName = title is null;
        return dialog.Around(Column(content));
    }

    /// <summary>A <see cref="Dialog"/> that only informs: it has one button, and buys nothing.</summary>
    public static T Notice<T>(T dialog, string? title, params ReadOnlySpan<Node?> content) where T : UIConfirmPanel
    {
        dialog.isPurchasePanel = false;
        return Dialog(dialog, title, content);
    }

    /// <summary>The panel's icon, large and lit from behind.</summary>
    public static Node Showcase(UIPanel panel, float size = 250) =>
        Space(size, size).With(
            new Image(Halo).Sized(size * 1.35f, size * 1.35f), panel.mainIcon = panel.animatedIcon = Icon(size * .92f));

    /// <summary>The panel's description, across a dialog.</summary>
    public static Image Description(UIPanel panel, int lines = 3)
    {
        panel.mainDesc = Body("", DialogWidth - 2 * Padding, lines, 36);
        return Hollow(DialogWidth, panel.mainDesc.Height + 2 * Gap).With(panel.mainDesc);
    }

    /// <summary>Makes the content grow into view whenever the list of animations, a screen's or a panel's, is played.</summary>
    public static UIAnimationElement Expanding(this Node content, List<UIAnimationElement> animations) =>
        Animated(new UIAnimationElementExpand(), content, animations);

    /// <summary>Like <see cref="Expanding"/>, but the content slides in.</summary>
    public static UIAnimationElement Sliding(this Node content, UIMoveType moveType, List<UIAnimationElement> animations) =>
        Animated(new UIAnimationElementMove { moveType = moveType }, content, animations);

    static UIAnimationElement Animated(UIAnimationElement element, Node content, List<UIAnimationElement> animations)
    {
        animations.Add(element);
        (element.Position, element.Anchor, element.Pivot) = (content.Position, content.Anchor, content.Pivot);
        return element.Around(content.Pin(Edge.Centre));
    }

    /// <summary>Passes the size of its content on to its owner.</summary>
    sealed class Hug(Node owner) : Node
    {
        protected override void OnChildrenChanged()
        {
            if (Children is [var content])
                owner.Size = Size = content.Size;
        }
    }
}
