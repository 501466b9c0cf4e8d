using System.Text.Json;

namespace Vennick.Engine.Platform;

/// <summary>A local store's books: the permanent products sold, and the sales that the game has yet to take in.</summary>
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

    public Receipts(string playerFolder)
    {
        path = Path.Combine(playerFolder, "receipts.json");
        if (Directory.Exists(path))
            SetAsideFolder();
        books = (File.Exists(path) ? Read() : null) ?? new Books([], []);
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

    public void MarkDelivered(string id)
    {
        if (books.Undelivered.Remove(id))
            Write();
    }

    Books? Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Books>(File.ReadAllBytes(path), Format);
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
            // The books are the folder's: a copy that another copy keeps off it would write over that one's sales.
            Application.Current.Host.FolderGuard?.Claim();
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(books, Format));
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
