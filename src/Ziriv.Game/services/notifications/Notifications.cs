namespace Ziriv.Game.Services;

/// <summary>Reminders.</summary>
[Placeholder]
public sealed class Notifications : Behaviour
{
    public static void CreateNotification(DateTime when, string title, string text, int id) { }

    public static void CreateSpecialPackNotification(DateTime when, string itemId) { }
}
