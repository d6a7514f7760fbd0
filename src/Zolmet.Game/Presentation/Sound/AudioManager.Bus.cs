namespace Zolmet.Game.Presentation.Sound;

public sealed partial class AudioManager
{
    /// <summary>One of the player's volumes: a saved option that drives a global parameter of the audio engine.</summary>
    public sealed class Bus(string rtpc)
    {
        private const float DefaultVolume = 1;

        private readonly string volumeRTPC = rtpc;
        private float volume = DefaultVolume;
        private bool mute;
        private float appliedVolume = float.MinValue;

        public string Name => volumeRTPC;

        public string SaveKey { get; } = "Audio/" + rtpc;

        /// <summary>Reads 0 while muted.</summary>
        public float Volume
        {
            get => mute ? 0 : volume;
            set
            {
                volume = value;
                Apply();
            }
        }

        public bool Mute
        {
            get => mute;
            set
            {
                mute = value;
                Apply();
            }
        }

        public bool Dirty => appliedVolume != Volume;

        public void Apply()
        {
            AudioEngine.SetParameter(volumeRTPC, Volume);
            appliedVolume = Volume;
            OptionsManager.Save(SaveKey, volume);
        }

        public void LoadOptions()
        {
            // NaN never equals the applied volume, so it would rewrite the options file on every frame.
            var stored = OptionsManager.Load(SaveKey, DefaultVolume);
            volume = float.IsFinite(stored) ? stored : DefaultVolume;
        }

        public void NotifyOptionsChanged(string key)
        {
            if (key == SaveKey)
                LoadOptions();
        }
    }
}
