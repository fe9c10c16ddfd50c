/*
 * Turns one SVG drawing into both icon files, creating the folder where needed; any other argument
 * count returns 2.
 */
using Ombrelix.Icons;

if (args is not [var drawing, var folder])
{
    Console.Error.WriteLine("Usage: Ombrelix.Icons DRAWING.svg FOLDER");
    return 2;
}
var icon = new IconDrawing(drawing);
Directory.CreateDirectory(folder);
File.WriteAllBytes(Path.Combine(folder, "Ombrelix.ico"), IconFiles.Windows(icon));
File.WriteAllBytes(Path.Combine(folder, "Ombrelix.icns"), IconFiles.Mac(icon));
return 0;
