namespace Vennick.Core;

/// <summary>Runs one callback when several asynchronous operations have all finished.</summary>
public sealed class SyncGroup
{
    private SyncGroupCallback? m_callback;
    private int m_operationCount;

    public delegate void SyncGroupCallback();

    public void Begin() => m_operationCount++;

    public void Finish()
    {
        if (--m_operationCount != 0 || m_callback is not { } callback)
            return;
        m_callback = null;
        callback();
    }

    /// <summary>Runs the callback now if nothing is pending; otherwise keeps it, in place of any earlier one.</summary>
    public void SetCallback(SyncGroupCallback callback)
    {
        if (m_operationCount == 0)
            callback();
        else
            m_callback = callback;
    }
}
