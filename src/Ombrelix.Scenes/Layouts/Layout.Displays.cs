namespace Ombrelix.Scenes.Layouts;

// Amounts of currencies, their bars, and countdowns.
public static partial class Layout
{
    const float BarHeight = 74;

    static readonly Sprite HollowBox = new BoxSprite(22, Palette.Ink.WithAlpha(.6f));

    // A plain track would be lost on the dimmed world.
    static readonly Sprite RimmedTrack =
        new BoxSprite(100, new(Palette.Ink), new(Palette.Floor.Shade, 3), new(Palette.Panel.Shade, 7));

    /// <summary>A dark hollow that suits a panel of any colour.</summary>
    public static Image Hollow(float width, float height) => new Image(HollowBox).Sized(width, height);

    /// <summary>
    /// A price. In a row, one currency takes 220 and two 360; stacked, each takes 100. Inside a button it must not be
    /// tappable, or its icons would take the button's taps.
    /// </summary>
    public static CurrencyBundleDisplay Costs(bool stacked = false, bool tappable = false) =>
        Bundle<CostDisplay>(stacked, tappable);

    /// <summary>A reward, sized like <see cref="Costs"/>.</summary>
    public static CurrencyBundleDisplay Rewards(bool stacked = false, bool tappable = false) =>
        Bundle<DropDisplay>(stacked, tappable);

    public static CurrencyBundleDisplay Bundle<T>(bool stacked = false, bool tappable = false) where T : CurrencyDisplay, new()
    {
        // Nothing left to buy is no refusal, so "Maxed" reads in the plate's own white, not in the red of a price out of reach.
        var bundle = new CurrencyBundleDisplay
        {
            verticalAlignment = stacked,
            positiveMaxedText = true,
            freeText = Figure(width: 220).Hidden(),
        };
        bundle.currencyDisplays = [Place(-215), Place(-50), Place(115)];
        return bundle.With(bundle.currencyDisplays).With(bundle.freeText).Sized(stacked ? 100 : 220, stacked ? 100 : 60);

        // The bundle places each display by its icon, so the amount hangs out beside or below it.
        CurrencyDisplay Place(float x)
        {
            var display = new T { doNotCreateButton = !tappable, currencyIcon = Icon(stacked ? 58 : 52).At(0, stacked ? 20 : 0) };
            display.amountText = stacked ? Figure(size: 30).At(0, -30) : Figure(width: 330, size: 32).Left().Pin(Edge.Left, 29);
            return display.With(display.currencyIcon, display.amountText).At(x, 0).Hidden();
        }
    }

    /// <summary>One amount beside its icon, for a caller that sets it.</summary>
    public static T Amount<T>(T display, float width = 220, float height = 60) where T : CurrencyDisplay
    {
        display.doNotCreateButton = true;
        display.currencyIcon = Icon(height).Pin(Edge.Left);
        display.amountText = Figure(width: width - height - 8, size: Math.Max(30, height * .6f)).Left().Pin(Edge.Right);
        return display.Sized(width, height).With(display.currencyIcon, display.amountText);
    }

    /// <summary>A small hollow with a heading over its content, such as "Feed" over a stacked reward.</summary>
    public static Image Captioned(string caption, Node content, float width = 150) =>
        Hollow(width, content.Height + 58).With(
            Figure(caption, width - 10, 30).Tinted(Palette.Violet.Light).Pin(Edge.Top, 0, -6), content.At(0, -20));

    /// <summary>What the player has of a currency, in a pill, which describes the currency when tapped unless told not to.</summary>
    public static OwnedCurrencyDisplay Owned(EntityID currencyID, float width = 260, bool describes = true) => OnTrack(
        new OwnedCurrencyDisplay { currencyID = currencyID, doNotCreateButton = !describes }, new Image(RimmedTrack), width, 64);

    /// <summary>A row of <see cref="Owned"/> pills that fits across the screen.</summary>
    public static Stack OwnedRow(params EntityID[] currencyIDs)
    {
        var width = Math.Min(280, (FullWidth + Gap) / currencyIDs.Length - Gap);
        return Row([.. currencyIDs.Select(currencyID => Owned(currencyID, width))]);
    }

    /// <summary>A pill of <see cref="Owned"/>'s height of whichever of these runes last came or went, else of each held in turn.</summary>
    public static OwnedRuneDisplay LatestRune(EntityID[] runes, float width) =>
        OnTrack(new OwnedRuneDisplay { currencyID = runes[0], runes = runes }, new Image(RimmedTrack), width, BarHeight);

    /// <summary>A capped currency as a bar, which reads "???" until the currency is discovered.</summary>
    public static OwnedCurrencyDisplay CurrencyBar(EntityID currencyID, Hue hue, float width = 340, bool showCap = false)
    {
        const float height = BarHeight;
        var bar = Bar(width - height / 2, height, hue, showText: false);
        var display = new OwnedCurrencyDisplayLockBar { currencyID = currencyID, progressBar = bar, showCap = showCap };
        OnTrack(display, bar, width, height);
        display.unlockedBar = Group([.. display.Children]).Fill();
        display.lockedBar = new Image(Boxes.Track).Sized(bar.Width, height).Pin(Edge.Right)
            .With(Figure("???").Tinted(Palette.Stone.Base)).Hidden();
        return display.With(display.unlockedBar, display.lockedBar);
    }

    /// <summary>A tube that fills from below, with the currency's icon and amount at its foot.</summary>
    public static VerticalProgressBar VerticalBar(float width = 110, float height = 360)
    {
        const float margin = 8;
        var length = height - 2 * margin;
        var filling = new Animator().Sized(width - 2 * margin, length).At(0, -length);
        var owned = new OwnedCurrencyDisplay { doNotCreateButton = true };
        owned.With(owned.currencyIcon = Icon(72).At(0, 44), owned.amountText = Figure(size: 32).At(0, -12));
        var bar = new VerticalProgressBar
        {
            progressBar = filling,
            mainAnimator = filling,
            barlength = length,
            background = new Image().Fill(margin, margin),
            ownedCurrencyDisplay = owned.Pin(Edge.Bottom, 0, 46),
        };
        var window = new Mask().Fill(margin, margin).With(filling);
        return bar.Sized(width, height).With(new Image(new BoxSprite(20, Palette.Ink)).Fill(), bar.background, window, owned);
    }

    /// <summary>A clock and the time to the next boundary.</summary>
    public static TimeDisplayElement Countdown(TimeUntil timeUntil, bool noText = false)
    {
        var width = noText ? 280 : 460;
        var text = Figure(width: width - 80, size: 32).Pin(Edge.Right, -16);
        return new TimeDisplayElement { timeUntil = timeUntil, noText = noText, timeText = text }.Sized(width, 60)
            .With(new Image(RimmedTrack).Fill(), Icon(60, "IconClock").Pin(Edge.Left), text);
    }

    /// <summary>What a drop table holds, each with its chance. It is 100 wide for each entry, and 35 more.</summary>
    public static DropTableDisplay Drops(int mostEntries = 6)
    {
        DropTableDisplayElement[] elements = [.. Enumerable.Range(0, mostEntries).Select(_ => DropEntry())];
        var display = new DropTableDisplay
        {
            displayElements = elements,
            displayBackgrounds = [.. elements.Select(element => Space(100, 160).With(Hollow(94, 160), element))],
            background = Hollow(135, 190),
        };
        return display.Around(display.background.With(Row(0, display.displayBackgrounds)));
    }

    static DropTableDisplayElement DropEntry()
    {
        var element = new DropTableDisplayElement { icon = Icon(90).At(0, 26), chance = Figure(width: 94, size: 30).At(0, -50) };
        return element.With(element.icon, element.chance);
    }

    /// <summary>A bar like <see cref="CurrencyBar"/> that shows its amount and cap from the start, and is no button.</summary>
    public static OwnedCurrencyDisplay OpenCurrencyBar(EntityID currencyID, Hue hue, float width)
    {
        var bar = Bar(width - BarHeight / 2, BarHeight, hue, showText: false);
        var display =
            new OwnedCurrencyDisplay { currencyID = currencyID, progressBar = bar, showCap = true, doNotCreateButton = true };
        return OnTrack(display, bar, width, BarHeight);
    }

    // The icon overlaps the left end of the track, and the whole display is the button that describes the currency.
    static T OnTrack<T>(T display, Node track, float width, float height) where T : OwnedCurrencyDisplay
    {
        display.currencyIcon = Icon(height * 1.12f).Pin(Edge.Left, -4);
        display.amountText = Figure(width: width - height - 14).Pin(Edge.Right, -14);
        display.currencyButton = display.doNotCreateButton ? null : CurrencyButton(width);
        display.currencyButton?.currencyDisplay = display;
        return display.Sized(width, height).With(
            track.Sized(width - height / 2, height).Pin(Edge.Right),
            display.currencyIcon, display.amountText, display.currencyButton);
    }

    /// <summary>The unseen button over a currency's icon.</summary>
    public static ConfirmButton CurrencyButton(float width = 90) =>
        BareButton(new ConfirmButton { confirmID = ConfirmID.ViewCurrency }, null, width, 90);

    /// <summary>Cuts off whatever reaches beyond it.</summary>
    sealed class Mask : Node
    {
        public override bool ClipsChildren => true;
    }
}
