namespace Vennick.Core;

/// <summary>
/// Something the player has paid for and is about to get. It is delivered exactly once, at the first of: a call to
/// <see cref="Complete"/>, its owner's object being deactivated or destroyed, and the game being saved.
/// </summary>
public sealed class PendingDelivery
{
    readonly SceneObject owner;
    readonly Action deliver;

    PendingDelivery(SceneObject owner, Action deliver) => (this.owner, this.deliver) = (owner, deliver);

    static List<PendingDelivery> Pending => Application.Current.State<Ledger>().Pending;

    /// <summary>Call when the price is taken, and let the wait or animation that follows end in <see cref="Complete"/>.</summary>
    /// <param name="deliver">Grants the goods. It may run while the owner is leaving the screen.</param>
    public static PendingDelivery Owe(Component owner, Action deliver)
    {
        var delivery = new PendingDelivery(owner.Object, deliver);
        Pending.Add(delivery);
        if (!owner.Object.IsActiveInScene)
            delivery.Complete();
        else if (owner.Object.Find<OwnerWatch>() is null)
            owner.Object.Add<OwnerWatch>();
        return delivery;
    }

    /// <summary>Must run before any save slot is opened, so that what is owed is delivered before the slots write.</summary>
    internal static void CompleteBeforeEverySave() =>
        EventManager.StartListening(MonoEvents.ApplicationQuit, () => CompleteAll(_ => true));

    /// <summary>Whether it has yet to be delivered.</summary>
    public bool IsDue => Pending.Contains(this);

    /// <summary>Delivers, unless that has already happened.</summary>
    public void Complete()
    {
        if (Pending.Remove(this))
            deliver();
    }

    static void CompleteAll(Predicate<PendingDelivery> isDue)
    {
        // Guarded, so that one that fails stops neither the others nor the save.
        while (Pending.Find(isDue) is { } delivery)
            Application.Current.Guard(delivery.Complete);
    }

    sealed class OwnerWatch : Component
    {
        protected override void OnDisabled() => CompleteAll(delivery => delivery.owner == Object);
    }

    sealed class Ledger
    {
        public readonly List<PendingDelivery> Pending = [];
    }
}
