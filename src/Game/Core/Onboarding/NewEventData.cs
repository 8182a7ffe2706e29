namespace Boltwick.Game.Core;

/// <summary>How the road of levels shows a feature or an event that opens.</summary>
public sealed class NewEventData : NewMechanicData
{
    public required OnboardingType onboardingType;
}
