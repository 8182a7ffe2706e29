using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Core;

partial class GameData
{
    public sealed class UserData
    {
        public const int MaxKeys = 3;
        private const int LevelsPlannedAhead = 50;

        /// <summary>The device's own local time, not the game clock's.</summary>
        public DateTime lastTimeLogOut = Device.Now;

        /// <summary>Only stored: the player's level is <see cref="UserGeneralData.Level"/>.</summary>
        public int level = 1;

        public int score;

        /// <summary>Only stored: the player's name is <see cref="UserGeneralData.UserName"/>.</summary>
        public string name = "Player";

        public int luckyWheelProgress;
        public bool isConsentUpdated;
        public bool isShownHoleQueueTut;
        public DateTime lastFreeSpinTime;
        public Dictionary<int, LevelAssistData> levelAssistDataMap = [];
        public bool rated;
        public int totalScoreOffset;
        public string? installVersion;
        public int sessionPlayed;

        /// <summary>The designed levels that are played again, in order, once the last of them is won.</summary>
        public List<int> extraLevels = [];

        public bool tokenVerified;

        /// <summary>The document belongs to a first run whose account is not confirmed yet.</summary>
        public bool isCachedLocalData;

        public bool isSignedIn;
        public bool doneAddCredential;
        public List<string> currentSignInMethods = [];
        public List<string> onboardingStepDoneTracked = [];

        public int KeyCount
        {
            get;
            set => field = Math.Clamp(value, 0, MaxKeys);
        }

        /// <summary>
        /// Keeps <see cref="extraLevels"/> reaching well past the current level, in whole passes over the loop.
        /// </summary>
        public void VerifyExtraLevelData(LevelConfig levelConfig, int currentLevel)
        {
            if (extraLevels.Exists(number => number > levelConfig.AvailableLevels)) extraLevels.Clear();
            while (levelConfig.AvailableLevels + extraLevels.Count < currentLevel + LevelsPlannedAhead)
            {
                var pass = levelConfig.GetLoopLevels();
                if (pass.Count == 0) throw new InvalidDataException("The catalogue's loop range holds no level to replay.");
                extraLevels.AddRange(pass);
            }
        }
    }
}
