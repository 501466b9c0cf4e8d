namespace Vennick.Engine.Storage;

/// <summary>
/// Bounds the size of one object graph. A few bytes of a file can claim billions of elements, or refer to themselves;
/// the writer keeps the same bounds, so that whatever is written can be read back.
/// </summary>
internal sealed class RecordBudget
{
    const int MaxDepth = 32;
    const int MaxValues = 200_000;

    long values;

    /// <summary>Accounts for the members or elements of an object that lies so many levels below the root.</summary>
    /// <exception cref="InvalidDataException">The graph is too deep or too large.</exception>
    public void Spend(int count, int depth)
    {
        values += count;
        if (depth > MaxDepth || values > MaxValues)
            throw new InvalidDataException("The record is too large or too deeply nested.");
    }
}
