/*
 * Build turns the advert table into posters and adds one hidden card to the canvas, but only when
 * the advert service is a LocalAdverts. From then on the ShownChanged event drives the card:
 * Refresh switches it on or off to match IsShowing and, when it opens, fills in the next poster.
 * Update redraws the countdown and lets the Back key close the advert, just as the close button
 * does.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>The card of the local adverts, in front of everything. It takes the rows of adverts.csv in turn.</summary>
sealed class AdvertCard : Node, IUpdatable
{
    const float TextWidth = 820;

    readonly LocalAdverts adverts;
    readonly Poster[] posters;
    readonly Label heading = Title(width: 620, size: 52).Left();
    readonly Image backdrop = new Image().Sized(900, 620);
    readonly Animator picture = Icon(460);
    readonly Label slogan = Title(width: TextWidth, size: 64).Tinted(Palette.Gold.Base);
    readonly Label smallPrint = Body("", TextWidth, lines: 3, 40);
    readonly ProgressBar countdown = Bar(TextWidth, 80, Palette.Orange);
    int turn;

    AdvertCard(LocalAdverts adverts, Poster[] posters)
    {
        (this.adverts, this.posters) = (adverts, posters);
        var shade = Wash(Palette.Ink.WithAlpha(.92f));
        shade.BlocksPointer = true;
        var close = IconButton("IconDeny", adverts.Close).Named("CloseAdvert");
        var content = Column(28,
            Row(Icon(110, "IconAdvert"), heading, close),
            backdrop.With(Rays(600), picture),
            slogan, smallPrint, countdown,
            Body("Close it early and there is no reward.", TextWidth, lines: 1));
        this.With(shade, Card(content, padding: 44));
        // Refresh is reached only through this event, so without it the card would neither open
        // nor change its poster.
        adverts.ShownChanged += Refresh;
    }

    public static void Build(MainBuilder main)
    {
        Poster[] posters = [.. main.Table("adverts").Rows.Select(row => new Poster(
            row.GetPicture("icon"), row.GetColour("colour"), row.GetString("slogan"), row.GetString("smallPrint")))];
        if (main.Game.Services.Adverts is LocalAdverts adverts)
            main.Scene.Canvas.Add(new AdvertCard(adverts, posters).Fill().Hidden());
    }

    public void Update()
    {
        ShowTimeLeft();
        if (Scene.Input.WasPressed(Key.Back))
            adverts.Close();
    }

    void Refresh()
    {
        Active = adverts.IsShowing;
        if (!Active)
            return;
        // The remainder wraps the count round the table: with 3 posters, turns 0, 1, 2 and 3 pick
        // rows 0, 1, 2 and 0.
        var poster = posters[turn++ % posters.Length];
        heading.Text = adverts.Shown == AdvertUnit.OfferWall ? "Today's Offer" : "Advert";
        backdrop.Sprite = new BoxSprite(28, new(Palette.Ink), new(poster.Colour, 5));
        picture.Set = new(new AnimationState(poster.Picture, Motion.Squash | Motion.Sway, Period: 1.4f));
        (slogan.Text, smallPrint.Text) = (poster.Slogan, poster.SmallPrint);
        // Sets the countdown at once, so the card does not open with the figures of the last
        // advert.
        ShowTimeLeft();
    }

    void ShowTimeLeft()
    {
        countdown.UpdateProgressBar(LocalAdverts.Seconds - adverts.SecondsLeft, LocalAdverts.Seconds);
        // Rounded up, so 4.2 seconds left reads as 5, and 0 appears only when no time is left.
        countdown.barText?.Text = $"Reward in {GameClass.ConvertToTime((int)MathF.Ceiling(adverts.SecondsLeft), showSeconds: true)}";
    }

    sealed record Poster(Sprite? Picture, Color Colour, string Slogan, string SmallPrint);
}
