namespace Boltwick.Game.Core;

public sealed class OnboardingData
{
    /// <summary>Whether each step is done, by <see cref="OnboardingType"/> name.</summary>
    public Dictionary<string, bool> OnboardingTriggeredMap { get; set; } = [];

    public void DoneOnboarding(OnboardingType type) => OnboardingTriggeredMap[Key(type)] = true;

    public bool IsOnboardingDone(OnboardingType type) => OnboardingTriggeredMap.GetValueOrDefault(Key(type));

    public void VerifyData()
    {
        foreach (var name in Enum.GetNames<OnboardingType>()) OnboardingTriggeredMap.TryAdd(name, false);
    }

    // The generic name look-up does not box, which ToString does, and the ticks ask every second.
    private static string Key(OnboardingType type) => Enum.GetName(type) ?? type.ToString();
}
