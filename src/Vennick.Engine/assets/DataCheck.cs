namespace Vennick.Engine.Assets;

/// <summary>A table with rules beyond its shape, which are checked when it is read.</summary>
public interface IChecked
{
    void Check(DataCheck check);
}

/// <summary>A fault in the data folder, told so that a designer can find it.</summary>
public sealed class DataException(string fileName, string field, string problem)
    : Exception($"data/{fileName}, at {field}: {problem}");

/// <summary>States the rules of one data file. The first that is broken raises a <see cref="DataException"/>.</summary>
public sealed class DataCheck(string fileName)
{
    /// <param name="rule">What must hold, as in "must be above 0".</param>
    public void That(bool holds, string field, string rule)
    {
        if (!holds)
            throw new DataException(fileName, field, rule);
    }

    public void Drawing(string address, string field) =>
        That(Art.Exists(address), field, $"there is no drawing '{address}'");
}
