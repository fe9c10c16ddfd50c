namespace Ombrelix.Engine.Graphics;

/// <summary>How a <see cref="Motion"/> poses a picture.</summary>
static class Motions
{
    // A rising picture climbs a third of its height, so that it ends where it began rather than somewhere above.
    const float RiseShare = 1 / 3f;

    /// <summary>Poses a picture of the given height at a phase from 0 to 1.</summary>
    public static void Apply(this Motion motion, Painter painter, float phase, float height)
    {
        var wave = MathF.Sin(phase * MathF.Tau);
        var feet = new Vector2(0, height * .4f);
        var pose = Matrix3x2.Identity;
        if (Has(Motion.Squash))
            pose *= Matrix3x2.CreateScale(1 + .02f * wave, 1 - .035f * wave, feet);
        if (Has(Motion.Pulse))
            pose *= Matrix3x2.CreateScale(1 + .06f * wave);
        if (Has(Motion.Sway))
            pose *= Matrix3x2.CreateRotation(.09f * wave, feet);
        if (Has(Motion.Spin))
            pose *= Matrix3x2.CreateRotation(phase * MathF.Tau);
        if (Has(Motion.Bob))
            pose *= Matrix3x2.CreateTranslation(0, -.03f * height * wave);
        if (Has(Motion.Hop))
            pose *= Matrix3x2.CreateTranslation(0, -.14f * height * MathF.Sin(phase * MathF.PI));
        if (Has(Motion.Shake))
            pose *= Matrix3x2.CreateTranslation(.025f * height * MathF.Sin(4 * phase * MathF.Tau), 0);
        if (Has(Motion.Burst))
            pose *= Matrix3x2.CreateScale(.5f + .9f * Ease.Out.Apply(phase));
        if (Has(Motion.Rise))
        {
            pose *= Matrix3x2.CreateScale(MathF.Min(1, phase * 6));
            pose *= Matrix3x2.CreateTranslation(0, -RiseShare * height * Ease.Out.Apply(phase));
        }
        if (Has(Motion.Burst | Motion.Rise))
            painter.Tint = painter.Tint.WithAlpha(painter.Tint.A * (1 - phase * phase * phase));
        if (Has(Motion.Flash))
            painter.Flash = 1 - phase;
        painter.Transform = pose * painter.Transform;
        painter.MaySnap = false;

        bool Has(Motion part) => (motion & part) != 0;
    }
}
