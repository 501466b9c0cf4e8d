/*
 * Queues the target's position each frame and moves its own object to the mean of the queue.
 */
namespace Vennick.Core;

/// <summary>Follows another object without its jitter, by standing at the mean of its last few positions.</summary>
public sealed class SmoothMovement : Component
{
    const int RECENT_COUNT = 5;

    readonly Queue<Vector2> _recentPositions = new();
    SceneObject? _followTransform;

    public void SetFollowTransform(SceneObject? target)
    {
        if (target == _followTransform)
            return;
        _followTransform = target;
        // Positions of the former target would otherwise drag the mean towards it.
        _recentPositions.Clear();
    }

    protected override void OnFrame()
    {
        if (_followTransform is not { IsDestroyed: false } target)
            return;

        _recentPositions.Enqueue(target.WorldPosition);
        if (_recentPositions.Count > RECENT_COUNT)
            _recentPositions.Dequeue();

        var sum = Vector2.Zero;
        foreach (var position in _recentPositions)
            sum += position;
        // Divides by the actual count, which is below five at first. Positions 0, 10, 20, 30 and
        // 40 give 20, so a steadily moving target is trailed by two frames.
        Object.WorldPosition = sum / _recentPositions.Count;
    }
}
