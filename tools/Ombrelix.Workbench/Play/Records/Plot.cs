/*
 * Builds the SVG as text in one buffer: Draw empties it, then adds the axes, the tier line and
 * last the level line, which therefore lies on top where they cross. Both lines share the day
 * scale of X, while Y scales each by its own maximum. All output goes through Add, which writes
 * numbers with a decimal point whatever the machine's culture.
 */
using System.Globalization;
using System.Text;

namespace Ombrelix.Workbench.Play.Records;

/// <summary>Draws a timeline as an SVG: the Devourer's level and the tiers claimed, day by day.</summary>
public sealed class Plot(Timeline timeline)
{
    const int Width = 900, Height = 440, Left = 50, Top = 50, Right = Width - 50, Bottom = Height - 50;
    /// <summary>
    /// Rows divides both maxima evenly, so the integer division in DrawAxes labels the rows
    /// exactly, 20 levels and 5 tiers apart.
    /// </summary>
    const int Levels = 100, Tiers = 25, Rows = 5;
    const string LevelColour = "#7a3fc4", TierColour = "#c9730a", Ink = "#444";

    readonly StringBuilder svg = new();
    readonly int dayStep = timeline.Elapsed.TotalDays > 30 ? 10 : 1;

    /// <summary>
    /// Rounds up to a whole step: 34 days in steps of 10 make an axis of 40.
    /// </summary>
    double Days => Math.Ceiling(timeline.Elapsed.TotalDays / dayStep) * dayStep;

    public string Draw()
    {
        svg.Clear();
        Add($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">""");
        Add($"""<rect width="{Width}" height="{Height}" fill="#fff"/>""");
        DrawAxes();
        DrawSteps(Mark.Tier, Tiers, TierColour);
        DrawSteps(Mark.Level, Levels, LevelColour);
        Add($"</svg>");
        return svg.ToString();
    }

    void DrawAxes()
    {
        for (var row = 0; row <= Rows; row++)
        {
            var y = Y(row, Rows);
            Add($"""<path d="M{Left} {y:0}H{Right}" stroke="#ddd"/>""");
            Text(Left - 20, y + 4, row * Levels / Rows, LevelColour);
            Text(Right + 20, y + 4, row * Tiers / Rows, TierColour);
        }

        for (var day = 0; day <= Days; day += dayStep)
            Text(X(day), Bottom + 20, day, Ink);
        Text(Left + 20, Top - 20, "Devourer level", LevelColour);
        Text(Right - 20, Top - 20, "Tiers claimed", TierColour);
        Text(Width / 2, Bottom + 42, "Day (each fall is a prestige)", Ink);
    }

    void DrawSteps(Mark mark, int most, string colour)
    {
        // Across first, then up or down, so the line holds its value until the day it changes. The
        // culture is fixed here because Add cannot reach inside text that is already formatted.
        var steps = timeline.Milestones.Where(each => each.Mark == mark || each.Mark == Mark.Prestige).Select(each =>
            FormattableString.Invariant($"H{X(each.Elapsed.TotalDays):0.#}V{Y(each.Mark == mark ? each.Number : 0, most):0.#}"));
        var path = $"M{Left} {Bottom}{string.Concat(steps)}";
        Add($"""<path d="{path}H{X(timeline.Elapsed.TotalDays):0.#}" fill="none" stroke="{colour}" stroke-width="2"/>""");
    }

    double X(double day) => Left + (Right - Left) * day / Days;
    /// <summary>
    /// SVG counts y downwards, so values are taken off Bottom: level 50 of 100 gives 390 - 340 * 50
    /// / 100 = 220.
    /// </summary>
    static double Y(double value, int most) => Bottom - (Bottom - Top) * value / most;

    void Text(double x, double y, object text, string colour) =>
        Add($"""<text x="{x:0}" y="{y:0}" style="font: 13px sans-serif" text-anchor="middle" fill="{colour}">{text}</text>""");

    void Add(FormattableString line) => svg.Append(line.ToString(CultureInfo.InvariantCulture)).Append('\n');
}
