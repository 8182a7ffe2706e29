namespace Boltwick.Game.Core;

partial class GameData
{
    public sealed class SettingData
    {
        /// <summary>The ids of the scheduled notifications, kept so that each can be replaced or cancelled.</summary>
        public Dictionary<string, int> androidPnIndexes = [];

        public bool enablePn = true;
        public bool requestedPn;
        public bool haptic = true;
        public float soundVolume = 1;
        public float musicVolume = 1;

        /// <summary>1 draws at full resolution, anything else at half.</summary>
        public int highPerformance = 1;

        public bool iOsTrackingRequested;
    }
}
