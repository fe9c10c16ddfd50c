using System.Net;

namespace Ombrelix.Desktop;

/// <summary>
/// Turns the value of <c>--cloud</c> into a store: a WebDAV server for an address, otherwise a folder. A server that this
/// computer cannot speak to is a cloud that cannot be reached, so that the game plays on without it.
/// </summary>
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
            var cloud = new WebDavCloud(address, ReadLogin());
            if (address.Scheme == Uri.UriSchemeHttps && SecureConnections.Missing() is { } reason)
                return new UnreachableCloud($"The cloud at {address.Host} is off, since {reason}.");
            return cloud;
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
