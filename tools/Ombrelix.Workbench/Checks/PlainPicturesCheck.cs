/*
 * Parses each picture as XML and walks all its elements, root included. Elements are held to a
 * list of what is allowed and attributes to a list of what is barred, so an unlisted element is a
 * fault but an unlisted attribute is not. Repeated faults of one picture are reported once.
 */
using System.Xml;
using System.Xml.Linq;

namespace Ombrelix.Workbench.Checks;

/// <summary>Pictures are plain SVG, which every editor and every renderer shows alike.</summary>
public sealed class PlainPicturesCheck : ICheck
{
    static readonly string[] Shapes = ["svg", "g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];
    static readonly string[] BarredAttributes = ["style", "class", "filter", "mask", "clip-path"];

    public string Name => "Every picture parses and holds only shapes and paths";

    public IEnumerable<string> FindFaults(ContentSource content) =>
        content.List("art").SelectMany(path => FaultsOf(content.Read(path)).Distinct().Select(fault => $"{path}: {fault}"));

    static IEnumerable<string> FaultsOf(string text)
    {
        try
        {
            // Parse runs here, inside the try, while the other overload runs only when its result
            // is read. The two are separate because C# allows no yield return in a try with a
            // catch.
            return FaultsOf(XElement.Parse(text));
        }
        catch (XmlException error)
        {
            return [error.Message];
        }
    }

    static IEnumerable<string> FaultsOf(XElement root)
    {
        if (root.Attribute("viewBox") is null)
            yield return "has no view box";
        foreach (var element in root.DescendantsAndSelf())
        {
            if (!Shapes.Contains(element.Name.LocalName))
                yield return $"uses the element <{element.Name.LocalName}>";
            foreach (var name in BarredAttributes.Where(name => element.Attribute(name) is not null))
                yield return $"uses the attribute {name}";
        }
    }
}
