/*
 * Goes through the art once with two dictionaries, one from file name to path and one from a hash
 * of the drawn pixels to path. The first picture with a name or look is kept, and later ones are
 * reported against it.
 */
using System.Security.Cryptography;

namespace Ombrelix.Workbench.Checks;

/// <summary>Judges pictures by what they draw, so that a copy is found however it is written.</summary>
public sealed class DistinctPicturesCheck : ICheck
{
    public string Name => "No picture is blank or repeats another";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        Dictionary<string, string> byName = [];
        Dictionary<string, string> byLook = [];
        foreach (var path in content.List("art"))
        {
            // Folder and extension are dropped, so two files in different folders collide if their
            // bare names match.
            var name = Path.GetFileNameWithoutExtension(path);
            if (!byName.TryAdd(name, path))
                yield return $"{path}: has the name of {byName[name]}";
            if (FaultOf(path, content.Read(path), byLook) is { } fault)
                yield return $"{path}: {fault}";
        }
    }

    static string? FaultOf(string path, string svg, Dictionary<string, string> byLook)
    {
        // Whatever goes wrong while drawing becomes a fault of this picture, so the remaining ones
        // are still examined.
        try
        {
            var picture = new Picture(path, svg);
            using var image = picture.Render((int)picture.Size.X, (int)picture.Size.Y);
            using var pixels = image.PeekPixels();
            // Blank means that every byte is zero. Returning here keeps blank pictures out of
            // byLook, so they are not also called copies of each other.
            if (!pixels.GetPixelSpan().ContainsAnyExcept((byte)0))
                return "is blank";
            var look = Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
            return byLook.TryAdd(look, path) ? null : $"looks the same as {byLook[look]}";
        }
        catch (Exception error)
        {
            return $"cannot be drawn: {error.Message}";
        }
    }
}
