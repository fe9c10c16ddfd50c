namespace Ombrelix.Workbench.Mischief;

/// <summary>Reads the games in the files of a cloud, as the folder or the server keeps them on this computer's disk.</summary>
static class Cloudy
{
    /// <summary>The cloud copy, or null while there is none or it is being replaced. The trial has one player.</summary>
    public static string? Copy(string root) =>
        Games(new DirectoryInfo(root).GetFiles(SaveManager.CloudFileName, SearchOption.AllDirectories)).Select(game => game.Game).FirstOrDefault();

    /// <summary>Every copy kept beside the cloud copy, under a name of its own.</summary>
    public static IEnumerable<(string Name, string Game)> KeptCopies(string root) =>
        Games(new DirectoryInfo(root).GetFiles("CloudSave.json.*", SearchOption.AllDirectories).Where(file => file.Name != SaveManager.CloudFileName));

    /// <summary>The games of those files that can be read: zipped, or plain.</summary>
    public static IEnumerable<(string Name, string Game)> Games(IEnumerable<FileInfo> files)
    {
        foreach (var file in files)
        {
            string? game;
            try
            {
                var bytes = File.ReadAllBytes(file.FullName);
                game = file.Extension == ".zip" ? Compress.Unzip(bytes) : System.Text.Encoding.UTF8.GetString(bytes);
                TestGame.ValuesOf(game);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or System.Text.Json.JsonException
                or KeyNotFoundException or ArgumentNullException)
            {
                game = null;
            }
            if (game is not null)
                yield return (file.Name, game);
        }
    }
}
