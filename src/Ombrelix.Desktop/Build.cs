namespace Ombrelix.Desktop;

/// <summary>Facts about this build of the program.</summary>
static class Build
{
#if DEBUG
    public static bool IsDebug => true;
#else
    public static bool IsDebug => false;
#endif

    public static string Version => typeof(Build).Assembly.GetName().Version!.ToString(3);
}
