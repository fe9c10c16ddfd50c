using System.Net;

namespace Ombrelix.Desktop;

/// <summary>Turns the value of <c>--cloud</c> into a store: a WebDAV server for an address, otherwise a folder.</summary>
static class CloudOption
{
    public static ICloudStore Open(string place)
    {
        if (!place.Contains("://"))
            return new FolderCloud(Path.GetFullPath(place));

        // The address may hold a password, so no message repeats it.
        if (!Uri.TryCreate(place, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new Failure(ExitCode.BadOption, "Option '--cloud' needs a folder, or an http or https address.");
        try
        {
            return new WebDavCloud(address, ReadLogin());
        }
        catch (ArgumentException error)
        {
            throw new Failure(ExitCode.BadOption, $"{error.Message} Try --help.");
        }
    }

    static NetworkCredential? ReadLogin()
    {
        var login = new NetworkCredential(
            Environment.GetEnvironmentVariable("OMBRELIX_CLOUD_USER"),
            Environment.GetEnvironmentVariable("OMBRELIX_CLOUD_PASSWORD"));
        return login is { UserName: "", Password: "" } ? null : login;
    }
}
