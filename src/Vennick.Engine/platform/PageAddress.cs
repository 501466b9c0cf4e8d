namespace Vennick.Engine.Platform;

/// <summary>Decides what a link may open. A system opens any file or scheme it is handed, programs included.</summary>
public static class PageAddress
{
    /// <summary>A web address as it stands, or an HTML file named relative to the data folder; otherwise null.</summary>
    public static Uri? Resolve(string address, string dataFolder)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var absolute))
            return absolute.Scheme is "http" or "https" ? absolute : null;

        var file = Path.Combine(dataFolder, address);
        if (Path.GetExtension(file) != ".html" || !File.Exists(file))
            return null;

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)) + Path.DirectorySeparatorChar;
        file = Path.GetFullPath(file);
        return file.StartsWith(folder, StringComparison.Ordinal) ? new Uri(file) : null;
    }
}
