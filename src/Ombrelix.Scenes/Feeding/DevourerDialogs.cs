/*
 * Registers and lays out the confirm dialogs around the Devourer: feeding warnings, the level-up
 * celebration, the shard values of its levels and the source of a required station. Build ties
 * each ConfirmID to a dialog type and a layout method. A layout method assigns labels, icons and
 * buttons to the dialog's fields as it nests them, mostly leaving their text empty for the dialog
 * to fill when it has something to show.
 */
namespace Ombrelix.Scenes.Feeding;

/// <summary>The dialogs about feeding, levels and cravings.</summary>
static class DevourerDialogs
{
    // Every fifth level from 35 to 100, in two columns.
    const int ShardRows = 7;

    public static void Build(UIBuilder ui)
    {
        // Both warnings use the same layout with the heading Dinner Time, so what tells them apart
        // has to come through the dialog's name, picture and description.
        ui.Dialog<UIConfirmEatWarningPanel>(ConfirmID.EatWarning, EatWarning);
        ui.Dialog<UIConfirmEatWarningPanel>(ConfirmID.OverfeedWarning, EatWarning);
        ui.Dialog<UIConfirmDevourerLevelUp>(ConfirmID.DevourerLevelUp, LevelUp);
        ui.Dialog<UIConfirmDevourerLevelBasePrestigeRewardPanel>(ConfirmID.DevoureLevelBasePrestige, ShardValues);
        // Opened by the question buttons in CravingLayouts, both on a craving slot and on a
        // block's row.
        ui.Dialog<UIConfirmPanelDevourerRequestRequiredStation>(ConfirmID.DevourerRequestRequiredStation,
            dialog => Notice(dialog, "Where From?", Showcase(dialog), Description(dialog, lines: 7)));
    }

    static UIConfirmPanel EatWarning(UIConfirmEatWarningPanel dialog) => Dialog(
        dialog, "Dinner Time",
        dialog.mainName = Title(width: DialogWidth, size: 56),
        Row(0, Showcase(dialog, 210), Icon(80, "IconArrowRight", Motion.Pulse, 1),
            dialog.devourerAnimator = DevourerScreen.Likeness(380)),
        Description(dialog, lines: 5),
        dialog.mainButton = Button("Feed", dialog.OnPressPrimary, 320, Palette.Orange));

    static UIConfirmPanel LevelUp(UIConfirmDevourerLevelUp dialog)
    {
        const float textWidth = 620;
        // Mind the names: lastReward is the reward just granted, shown large, while currentReward
        // is the one still to come, shown under the caption Next.
        var (granted, next) = (dialog.lastReward = new(), dialog.currentReward = new());
        granted.Around(Card(Row(
            Portrait(granted, 230),
            Column(6, granted.mainName = Title(width: textWidth, size: 50).Left(),
                dialog.rewardedText = Body("", textWidth, 4, 35).Left())),
            Boxes.Rimmed(Palette.Panel with { Light = Palette.Gold.Base })));
        dialog.currentRewardPanel = next.Around(Card(padding: 18, content: Row(
            Figure("Next", 130).Tinted(Palette.Violet.Light), Portrait(next, 120),
            next.mainName = Title(width: 440, size: 40).Left())));
        var rays = Icon(900, "EffectRays", Motion.Spin, period: 14).Tinted(Palette.Gold.Light.WithAlpha(.55f));
        // The title, the Devourer and the granted card are all given this one list of the
        // dialog's, so its code can reach their animations together.
        var animations = dialog.uIAnimationElements;
        dialog.hideMainPanel = true;
        // The heading is left empty because the large Level Up! title takes its place.
        // Likeness(720) is 720 by 540, which fits the space of 900 by 560 around it.
        return Notice(
            dialog, "",
            Title("Level Up!", 900, 110).Tinted(Palette.Gold.Base).Sliding(UIMoveType.DownSlightly, animations),
            dialog.levelText = Title(width: 900, size: 56),
            Space(900, 560).With(rays, dialog.animatedIcon = DevourerScreen.Likeness(720)).Expanding(animations),
            granted.Sliding(UIMoveType.UpSlightly, animations),
            next,
            dialog.mainButton = Button("Continue", dialog.OnPressPrimary, 400, Palette.Green));
    }

    static UIConfirmPanel ShardValues(UIConfirmDevourerLevelBasePrestigeRewardPanel dialog)
    {
        var rows = dialog.fiveLevelIncrementPanels;
        // Makes 14 rows, enough for 35 to 100 in steps of five. The layout below takes them from
        // the list, because running the Select again would make new rows that the dialog does not
        // know.
        rows.AddRange(Enumerable.Range(0, 2 * ShardRows).Select(_ => ShardValue(Boxes.Track)));
        return Notice(
            dialog, "Time Shards",
            Body("What the Devourer's level is worth when time is turned back, before any bonus.", DialogWidth),
            Row(Figure("Now", 110), dialog.currentLevelPanel = ShardValue(Boxes.Pill(Palette.Teal.Shade))),
            Row(Column(8, [.. rows[..ShardRows]]), Column(8, [.. rows[ShardRows..]])));
    }

    static UIDevourerLevelPrestigeRewardElement ShardValue(Sprite box)
    {
        // The row has to exist before its content, since its labels are assigned to its fields
        // while the arguments of With are evaluated.
        var row = new UIDevourerLevelPrestigeRewardElement().Sized(380, 72);
        return row.With(new Image(box).Fill(), Row(6,
            row.levelText = Figure(width: 150, size: 34).Left(), Icon(52, "CurrencyShard"),
            row.rewardText = Figure(width: 115, size: 34).Right()));
    }
}
