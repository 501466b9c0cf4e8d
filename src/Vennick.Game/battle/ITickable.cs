namespace Gameplay;

/// <summary>Something that moves on only with the battle's fixed step.</summary>
public interface ITickable
{
    /// <param name="deltaTime">In seconds.</param>
    void Tick(float deltaTime);
}
