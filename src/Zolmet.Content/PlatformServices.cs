namespace Zolmet.Content;

/// <summary>What the game manager carries for the machine: quality, the window, graphics options and reports.</summary>
internal static class PlatformServices
{
    public static void AddTo(Entity manager)
    {
        var root = manager.Child("Platform");
        root.Add(new DeviceManager());
        root.Add(new AutoQualitySettingsManager());
        root.Add(new ResolutionSetter());
        root.Add(new GrassOptions());
        root.Add(new HBAOSettings { GlobalVolumePorfile = SharedLooks.Global });
        root.Add(new ReportRegistration { hub = root.Add(new VornManager()) });

        // It lifts its own entity out of the scene, so it shares that with nothing else.
        manager.Child("Adverts").Add(new PlayerData());
    }

    private sealed class ReportRegistration : Component
    {
        public required VornManager hub;

        protected override void WhenStarted() => hub.RegisterEvents();
    }
}
