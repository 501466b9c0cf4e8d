using static System.Environment;

namespace Vennick.Desktop;

static class Folders
{
    /// <summary>The tables, art and sounds, which are copied beside the program.</summary>
    public static string Data => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Where this user's saves and logs belong. It is made by whatever writes there first.</summary>
    public static string FindPlayerFolder()
    {
        var parent = GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify);
        return parent.Length > 0
            ? Path.Combine(parent, "Vennick")
            : throw new HostException("this user has no home folder to keep saved games in.");
    }
}
