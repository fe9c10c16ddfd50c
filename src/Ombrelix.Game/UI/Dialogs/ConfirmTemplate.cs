namespace Ombrelix.Game.UI.Dialogs;

/// <summary>The recipe for a dialog, under its name, so that nothing is built until it is asked for.</summary>
public sealed record ConfirmTemplate(ConfirmID ConfirmID, Func<UIConfirmPanel> Create);
