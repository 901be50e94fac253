/*
 * Sends a single method call per connection: Call connects, has the given function write the
 * message for that connection, waits for the reply and disconnects. IsServed and Show both go
 * through it and differ in the message. A failure of the bus comes back as false, which IsServed
 * passes on and Show logs.
 */
using Tmds.DBus.Protocol;

namespace Blokhaven.Desktop;

/// <summary>Speaks to the desktop's notification service over D-Bus.</summary>
internal static class NoticeBus
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int DefaultTimeOnScreen = -1;
    private const int DefaultImportance = 3;

    // The urgency above these is for emergencies.
    private const byte LowUrgency = 0;
    private const byte NormalUrgency = 1;

    /// <summary>
    /// Each icon that a notice names needs an entry: a missing one throws KeyNotFoundException,
    /// which Call does not catch.
    /// </summary>
    private static readonly Dictionary<string, string> iconFiles = new()
    {
        [PushNotifications.SmallIcon] = "textures/ui/window-icon.png",
        [PushNotifications.LargeIcon] = "textures/ui/symbols/gift.png",
    };

    /// <summary>
    /// The question puts nothing on the screen, and a proper reply to it proves that a service is
    /// there.
    /// </summary>
    public static Task<bool> IsServed(string busAddress) => Call(busAddress, Greeting);

    public static async Task Show(string busAddress, Notice notice, NoticeChannel channel)
    {
        if (!await Call(busAddress, bus => Notify(bus, notice, channel)))
            Log.Warning("The desktop did not take a notice.");
    }

    private static async Task<bool> Call(string busAddress, Func<DBusConnection, MessageBuffer> write)
    {
        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync();
            await bus.CallMethodAsync(write(bus));
            return true;
        }
        catch (Exception failure) when (failure is DBusExceptionBase or FormatException or ArgumentException)
        {
            return false;
        }
    }

    private static MessageBuffer Greeting(DBusConnection bus)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "GetServerInformation");
        return writer.CreateMessage();
    }

    private static MessageBuffer Notify(DBusConnection bus, Notice notice, NoticeChannel channel)
    {
        // Importance 2 gives low urgency, 3 and above normal.
        Dictionary<string, VariantValue> hints = new()
        {
            ["urgency"] = VariantValue.Byte(channel.Importance < DefaultImportance ? LowUrgency : NormalUrgency),
            ["image-path"] = IconAddress(notice.LargeIcon),
        };
        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below, because a D-Bus body does
        // not label its values; a change to one needs the other changed.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Blokhaven");
        writer.WriteUInt32(0); // It replaces no other notice.
        writer.WriteString(IconAddress(notice.SmallIcon));
        writer.WriteString(notice.Title);
        writer.WriteString(""); // It has no body,
        writer.WriteArray(Array.Empty<string>()); // and no buttons.
        writer.WriteDictionary(hints);
        writer.WriteInt32(DefaultTimeOnScreen);
        return writer.CreateMessage();
    }

    /// <summary>
    /// The service gets a file URI, in which special characters are escaped: a space in the
    /// folder's path becomes %20.
    /// </summary>
    private static string IconAddress(string icon) =>
        new Uri(Path.Combine(Content.Folder, iconFiles[icon])).AbsoluteUri;
}
