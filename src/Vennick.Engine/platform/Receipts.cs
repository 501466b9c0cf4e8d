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
        books = (File.Exists(path) ? Read() : null) ?? new Books([], []);
    }

    public IReadOnlyList<string> Undelivered => books.Undelivered;

    public bool Owns(string id) => books.Owned.Contains(id);

    public void RecordSale(StoreProduct product)
    {
        if (product.Kind == ProductKind.Permanent)
            books.Owned.Add(product.Id);
        books.Undelivered.Add(product.Id);
        Write();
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
            var kept = AtomicFile.SetAside(path);
            PlatformLog.Warning($"The store's receipts could not be read, start afresh, and have been kept as {kept}");
            return null;
        }
    }

    void Write()
    {
        try
        {
            // The books are the folder's: a copy that another copy keeps off it would write over that one's sales.
            Application.Current.Host.FolderGuard?.Claim();
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(books, Format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Error($"The store's receipts could not be saved: {error.Message}");
        }
    }

    sealed record Books(HashSet<string> Owned, List<string> Undelivered);
}
