namespace Zolmet.Game.UI.Notifications;

/// <summary>One card of a <see cref="StrongNotification"/>; its texts are shown as they are.</summary>
public sealed record StrongNotificationContent(string mainText, string subText, Sprite? image = null);
