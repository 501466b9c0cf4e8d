using System.Text.Json;

namespace Vennick.Engine.Platform;

/// <summary>A local store's books: the permanent products sold, and the sales that the game has yet to take in.</summary>
/// <remarks>
/// A sale reaches the disk on its own before its goods are delivered. The mark that it was delivered reaches the disk
/// only with the next set of files that the game saves (<see cref="FileSet.Together"/>), which holds its goods: so,
/// whenever the game stops, a sale is delivered once.
/// </remarks>
sealed class Receipts
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string path;
    readonly Books books;

    // Delivered here, while the books on the disk still list them as not.
    readonly List<string> delivering = [];

    public Receipts(string playerFolder)
    {
        path = Path.Combine(playerFolder, "receipts.json");
        if (Directory.Exists(path))
            SetAsideFolder();
        books = Read() ?? new Books([], []);
        FileSet.Gathering += HandToSet;
    }

    public IReadOnlyList<string> Undelivered => books.Undelivered;

    public bool Owns(string id) => books.Owned.Contains(id);

    /// <summary>Tells whether the sale is in the books on the disk; when it is not, the books are as they were.</summary>
    public bool RecordSale(StoreProduct product)
    {
        var newlyOwned = product.Kind == ProductKind.Permanent && books.Owned.Add(product.Id);
        books.Undelivered.Add(product.Id);
        if (Write())
            return true;

        books.Undelivered.RemoveAt(books.Undelivered.Count - 1);
        if (newlyOwned)
            books.Owned.Remove(product.Id);
        return false;
    }

    /// <summary>Marks the sale delivered; the mark reaches the disk with the next set of files that the game saves.</summary>
    public void MarkDelivered(string id)
    {
        if (books.Undelivered.Remove(id))
            delivering.Add(id);
    }

    /// <summary>Lists the sale as not delivered again, when its goods were not taken in after all.</summary>
    public void Undeliver(string id)
    {
        if (delivering.Remove(id))
            books.Undelivered.Add(id);
    }

    void HandToSet()
    {
        if (delivering.Count == 0)
            return;
        var marked = delivering.ToList();
        FileSet.Write(
            path,
            JsonSerializer.SerializeToUtf8Bytes(books, Format),
            saved =>
            {
                if (saved)
                    delivering.RemoveAll(marked.Contains);
            }
        );
    }

    /// <exception cref="IOException">The books are there but cannot be read; nothing is sold or delivered.</exception>
    Books? Read()
    {
        // Asking whether the file exists would take one that cannot be read for none, and the next sale would write
        // over every sale in it.
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<Books>(bytes, Format);
        }
        catch (JsonException)
        {
            try
            {
                SetAside();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Left in place, they are written over by the next sale that this copy may record.
                PlatformLog.Warning($"The store's receipts could not be read, start afresh, and stay: {error.Message}");
            }
            return null;
        }
    }

    // A folder in the file's place is damage too; one that cannot be moved leaves every sale to be declined.
    void SetAsideFolder()
    {
        try
        {
            SetAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Warning($"A folder stands in the place of the store's receipts, and stays: {error.Message}");
        }
    }

    // Damage is kept for a look, and the books start afresh. Moving it is a write, which a copy that may not write
    // the folder leaves undone.
    void SetAside()
    {
        Application.Current.Host.FolderGuard?.Claim();
        var kept = AtomicFile.SetAside(path);
        PlatformLog.Warning($"The store's receipts could not be read, start afresh, and have been kept as {kept}");
    }

    bool Write()
    {
        try
        {
            // The books are the folder's: a copy that another copy keeps off it, or has saved after, would write
            // over that one's sales.
            FileSet.ClaimAlone();
            // Written alone, the books keep listing the sales whose goods have not reached the disk yet.
            var onDisk = books with
            {
                Undelivered = [.. books.Undelivered, .. delivering],
            };
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(onDisk, Format));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Error($"The store's receipts could not be saved: {error.Message}");
            return false;
        }
    }

    sealed record Books(HashSet<string> Owned, List<string> Undelivered);
}
