namespace Vennick.Desktop;

/// <summary>The computer lacks something that the game cannot do without. The message is meant for the player.</summary>
sealed class HostException(string message) : Exception(message);
