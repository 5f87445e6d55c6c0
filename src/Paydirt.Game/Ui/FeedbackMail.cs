namespace Paydirt.Game.Ui;

/// <summary>Hands a letter to the system's mail client.</summary>
internal static class FeedbackMail
{
    public static void Open(Component owner, string address, string subject, string body)
    {
        string link = $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        owner.StartTask(ServiceCall.Await(() => Device.Current.Links.Open(link), opened =>
        {
            if (opened is null)
                Log.Warning("There is no mail client to take the feedback mail.");
        }));
    }

    /// <summary>The lines about the game and the machine that go under the player's own words.</summary>
    public static string ServiceInfo()
    {
        var info = Device.Current.Info;
        var hardware = info.Hardware;
        return $"\n\n\n\nService info:\nv. {info.AppVersion}\nOS: {hardware.OperatingSystem}\nDevice: {hardware.Model}"
            + $"\nProcessor: {hardware.Processor}\nMemory: {hardware.MemoryMegabytes}"
            + $"\nGraphic: {hardware.Graphics} {hardware.GraphicsMemoryMegabytes}";
    }
}
