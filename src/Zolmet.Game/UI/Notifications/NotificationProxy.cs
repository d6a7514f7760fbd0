namespace Zolmet.Game.UI.Notifications;

/// <summary>Lets a wired event push a localized notice.</summary>
public sealed class NotificationProxy : Component
{
    public required string notification;

    public void Notify() => NotificationText.Push(notification.ToPlainText());
}
