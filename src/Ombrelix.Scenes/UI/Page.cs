namespace Ombrelix.Scenes.UI;

/// <summary>What stands around the body of a standard screen.</summary>
public sealed record Page(string Title, ConfirmPanelType Look = ConfirmPanelType.Normal)
{
    /// <summary>The picture at each end of the title.</summary>
    public string? Icon { get; init; }

    /// <summary>Under the title; often a row of owned currencies.</summary>
    public Node? Header { get; init; }

    /// <summary>The captions of the tabs, one for each mode of the screen.</summary>
    public string[] Tabs { get; init; } = [];

    public Node? Footer { get; init; }
}
