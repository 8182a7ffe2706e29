namespace Boltwick.Game.Core;

public sealed class OnboardingData
{
    /// <summary>Whether each step is done, by <see cref="OnboardingType"/> name.</summary>
    public Dictionary<string, bool> OnboardingTriggeredMap { get; set; } = [];

    public void DoneOnboarding(OnboardingType type) => OnboardingTriggeredMap[type.ToString()] = true;

    public bool IsOnboardingDone(OnboardingType type) => OnboardingTriggeredMap.GetValueOrDefault(type.ToString());

    public void VerifyData()
    {
        foreach (var name in Enum.GetNames<OnboardingType>()) OnboardingTriggeredMap.TryAdd(name, false);
    }
}
