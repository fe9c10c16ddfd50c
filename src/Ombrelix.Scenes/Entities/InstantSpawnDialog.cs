namespace Ombrelix.Scenes.Entities;

/// <summary>The offer of a chicken's next egg at once.</summary>
static class InstantSpawnDialog
{
    public static void Build(UIBuilder ui) => ui.Dialog<UIConfirmInstantSpawnPanel>(ConfirmID.InstantSpawn, dialog => Dialog(
        dialog, "Hurry the Egg?", Showcase(dialog), Description(dialog, lines: 2),
        dialog.secondaryText = Figure(width: 600, size: 40)));
}
