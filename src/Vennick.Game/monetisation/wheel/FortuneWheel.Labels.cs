/*
 * Turns the state of the wheel into labels, colours and button looks. ShowState redraws everything
 * after a change of the counter or the start of a turn, and ends in HandleCdChanged, which the
 * refill timer also calls by itself to keep the countdown moving.
 */
namespace Vennick.Monetisation;

public sealed partial class FortuneWheel
{
    internal Label AdSpinsText = null!;
    internal Label FreeSpinText = null!;
    internal Label AdCooldownText = null!;
    internal Label IconAdCooldownText = null!;
    internal SceneObject adMark = null!;
    internal Button spinButton = null!;
    internal FreeSpinBeckon beckon = null!;

    /// <summary>
    /// Hours and minutes, or minutes and seconds in the last hour. Each part is led by a blank. The hours are all of
    /// them, so a wait of days reads as such.
    /// </summary>
    public static string CountdownText(TimeSpan left)
    {
        // TotalHours keeps whole days in the count: 26 h 5 min gives " 26h 5m", and exactly 2 h
        // gives " 2h". Below an hour, 59 min 30 s gives " 59m 30s", and a time already past gives
        // " 0s".
        var hours = (long)left.TotalHours;
        return (hours > 0 ? $" {hours}h" : "")
            + (left.Minutes > 0 ? $" {left.Minutes}m" : "")
            + (hours <= 0 ? $" {Math.Max(left.Seconds, 0)}s" : "");
    }

    static string OutOfFive(int spins) => $"{spins}/{MAX_HELD_SPINS}";

    void ShowState()
    {
        var free = IsFreeSpinAvailable;
        FreeSpinText.Object.Active = beckon.Enabled = free;
        AdSpinsText.Object.Active = adMark.Active = !free;
        // The spin under way is still in the counter until the disc stops, so it is taken off
        // here: 3 held while turning shows 2/5.
        AdSpinsText.Text = $"Spin! ({OutOfFive(SpinsRemainingCount - (IsTurning ? 1 : 0))})";

        // During a turn the button only looks disabled. Spin itself ignores the tap.
        spinButton.Interactable = SpinsRemainingCount > 0;
        spinButton.Object.Get<ButtonSkin>().LooksDisabled = IsTurning;
        HandleCdChanged();
    }

    void HandleCdChanged()
    {
        var refilling = SpinsRemainingCount < MAX_HELD_SPINS && Timers.DoesEventExist(RefillTimer);
        var countdown = CountdownText(DateHelpers.Believable(Timers.GetResetOfEvent(RefillTimer)) - Clock.UtcNow);
        AdCooldownText.Object.Active = refilling;
        AdCooldownText.Text = "+1 in" + countdown;

        IconAdCooldownText.Color = IsFreeSpinAvailable ? Theme.Gold.Face : Color.White;
        // The order of the cases matters. The counter is 6 while the free spin turns, which falls
        // to the second case and reads 5/5. At 0 the countdown replaces the count, but only if a
        // refill is on its way.
        IconAdCooldownText.Text = SpinsRemainingCount switch
        {
            _ when IsFreeSpinAvailable => "FREE!",
            >= MAX_HELD_SPINS => "5/5 SPINS",
            0 when refilling => countdown,
            var spins => $"{OutOfFive(spins)} SPINS",
        };
    }
}
