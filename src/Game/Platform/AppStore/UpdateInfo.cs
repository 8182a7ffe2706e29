namespace Boltwick.Game.Platform;

/// <param name="AvailableVersion">The version code of the update; null when the game is up to date.</param>
public sealed record UpdateInfo(
    AppStoreError Error, int? AvailableVersion = null, bool AllowsImmediate = false, bool AllowsFlexible = false);
