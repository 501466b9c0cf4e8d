namespace Store;

/// <summary>What one tile of the Shop offers.</summary>
/// <param name="IconSprite">The address of its picture.</param>
public abstract record BundleConfigBase(string IconSprite) : IChecked
{
    public virtual void Check(DataCheck check) => check.Drawing(IconSprite, "iconSprite");
}
