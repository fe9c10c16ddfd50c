namespace Ombrelix.Engine.Graphics;

/// <summary>What a <see cref="DrawCommand"/> does on the canvas.</summary>
enum DrawKind
{
    /// <summary>Fills the whole clip with the colour.</summary>
    Clear,

    /// <summary>Narrows the clip to the area, in pixels, until the matching <see cref="Unclip"/>.</summary>
    Clip,

    Unclip,

    /// <summary>A rounded box of the colour.</summary>
    Box,

    /// <summary>The colour over the whole picture, outside the view's clip; the view's clip holds again after it.</summary>
    Wash,

    /// <summary>Sets the view's clip aside for the whole window's, until the matching <see cref="Narrow"/>.</summary>
    Widen,

    /// <summary>The view's clip holds again.</summary>
    Narrow,

    /// <summary>A text, outlined when it has an outline width.</summary>
    Text,

    /// <summary>A picture on whole pixels, unscaled, with its top left corner at the area's.</summary>
    PixelImage,

    /// <summary>A picture smoothed into the area.</summary>
    Image,

    /// <summary>Calls kept from an earlier frame, as a recording of their own.</summary>
    Recording,
}
