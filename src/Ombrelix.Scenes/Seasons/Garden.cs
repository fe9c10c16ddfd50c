/*
 * Builds the seasonal room, its sink and the lobby door that leads to it. AddRoom registers the
 * room with a layout whose holder is made on demand, and Layout furnishes that holder and fetches
 * the sink that Sink has built from a table row. The season is not stored here: RowNow and LookNow
 * read it from the game's seasonal manager at each call, so the room's style follows the active
 * season.
 */
namespace Ombrelix.Scenes.Seasons;

/// <summary>The Seasonal room, which lies below the Lobby and is dressed for whichever season it is.</summary>
static class Garden
{
    const float MoodSeconds = .9f;
    const int PopUpOrder = 1000;

    static readonly RoomStyle Halloween = new("Halloween", new(0xa9542a, 0x47223b, 0x2b1428), Color.Hex(0xff9a3c));
    static readonly RoomStyle Xmas = new("Xmas", new(0xf4ead5, 0x8fb4d8, 0x4a6a9a), Color.Hex(0xffe9a8));

    public static SeasonalManager AddRoom(MainBuilder main)
    {
        var manager = main.AddRoom(
            new SeasonalManager { roomName = "Garden" }, Room.Seasonal, EntityID.SeasonalTile1, EntityID.SeasonalTile42);
        var layout = Layout(main, Halloween);
        // Replaces only the holder factory. Each call builds a fresh layout in the style of that
        // moment and runs that layout's own factory, so this lambda does not call itself. No
        // active season, or a look other than Xmas, gives Halloween.
        layout.roomHolder = () => Layout(main, LookNow(main) == SeasonLook.Xmas ? Xmas : Halloween).roomHolder();
        manager.roomLayouts.Add(layout);
        main.UI.Season = () => LookNow(main) == SeasonLook.Xmas ? Look.Xmas : Look.Halloween;
        return manager;
    }

    public static void AddDoorway(LobbyHolder lobby, Scenery scenery)
    {
        var door = scenery.Door(Room.Lobby, Room.Seasonal, 135, "DoorHalloween");
        lobby.seasonalDoorWay = door.openSprite!;
    }

    /// <summary>The sink, with its feet at its origin.</summary>
    public static HalloweenCauldron Sink(TableRow row)
    {
        var idle = row.GetPicture("icon", row.Key);
        var sink = new HalloweenCauldron
        {
            cravingText = row.GetString("cravingText"),
            cauldronAnimator = WorldPicture().At(0, 62 * Art.UnitsPerPixel),
            boxCollider = new Collider { Size = new(3.2f, 2.4f) }.At(0, 1.1f),
            resourceDisplayElement = PopUps.FloatingAmount(.32f).At(.75f, 1.7f),
            resourceDisplayElementRequest = PopUps.FloatingAmountWithLine(.32f).At(-.3f, 1.7f),
        };
        // The moods divide MoodSeconds by 3 and by 2, giving .3 and .45, so whole cycles fit the
        // .9 duration if it changes. The last entry has no trigger or condition and serves as the
        // resting state.
        sink.cauldronAnimator.Set = new(
            new(row.GetVariant("Happy"), Motion.Squash, MoodSeconds / 3) { Trigger = "Happy", Duration = MoodSeconds },
            new(idle, Motion.Shake, MoodSeconds / 2) { Trigger = "Angry", Duration = MoodSeconds },
            new(row.GetVariant("Open"), Motion.Squash, Period: .45f) { When = animator => animator.GetBool("MouthOpen") },
            new(idle, Motion.Squash, Period: 2.4f));
        // Only the request display hangs under the holder; the other amount is the sink's own
        // child, so hiding the holder leaves it alone.
        sink.holder = Group(sink.resourceDisplayElementRequest);
        sink.resourceDisplayElement.UpdateSortingOrder(PopUpOrder);
        sink.resourceDisplayElementRequest.UpdateSortingOrder(PopUpOrder);
        return sink.With(
            sink.cauldronAnimator, new HalloweenCauldronDragReceiver(sink).With(sink.boxCollider), sink.resourceDisplayElement,
            sink.holder);
    }

    static TableRow? RowNow(MainBuilder main) =>
        main.Game.seasonalManager.activeSeasonalEntity is { } season ? main.Table("seasons")[season.entityID] : null;

    static SeasonLook? LookNow(MainBuilder main) => RowNow(main)?.GetEnum<SeasonLook>("look");

    static RoomLayout Layout(MainBuilder main, RoomStyle style) => RoomBuilder.Layout<SeasonalHalloweenHolder>(
        style, LairBuilder.LobbyPosition - new Vector2(0, 23), 7, 6, (holder, scenery) =>
        {
            // Needs an active season by the time this callback runs, for RowNow gives null without
            // one.
            holder.halloweenCauldron = main.Find<HalloweenCauldron>(RowNow(main)!.GetEntityID("sink"));
            Furnish(holder, scenery);
        });

    static void Furnish(SeasonalHalloweenHolder holder, Scenery scenery)
    {
        scenery.HangProp(1, -215, 745);
        scenery.HangProp(2, 440, 715);
        scenery.StandProp(4, -490);
        scenery.StandProp(3, -350);
        scenery.Torch(318, 500);
        scenery.Door(Room.Seasonal, Room.Lobby, 466, "DoorLobby_Open", pixelSize: 1.85f);
        // The sink is measured in world units, so the scale divides by UnitsPerPixel: one picture
        // pixel becomes 2.7 here, and the 62-pixel lift 167.4.
        holder.cauldronHolder = scenery.Add(new Magnifier(2.7f / Art.UnitsPerPixel).At(0, Scenery.Floor - 6).Ordered(0));
    }
}
