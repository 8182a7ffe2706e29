/*
 * Fixes the spelling of the keys under which event values are sent, so that callers need not write
 * the strings by hand. The class holds no state and checks nothing. A changed value changes the
 * key that is sent, and data gathered under the old key does not follow it. As constants, the
 * strings are compiled into the code that uses them, so an assembly that refers to them must be
 * rebuilt after a change.
 */
namespace Boltwick.Game.Services;

/// <summary>The names of the analytics events' parameters.</summary>
public static class AnalyticParam
{
    public const string Count = "count";
    public const string Id = "id";
    public const string Level = "level";
    public const string Money = "money";
    public const string Name = "name";
    public const string Time = "time";
    public const string Value = "value";
    public const string Day = "day";
    public const string ProductId = "product_id";
    public const string Location = "location";
    public const string Type = "type";
    public const string Source = "source";
    public const string Position = "position";
    public const string Currency = "currency";
    public const string Volume = "volume";
    /// <summary>
    /// The only key of two words without an underscore; it is sent exactly so.
    /// </summary>
    public const string TimePlay = "timeplay";
    public const string Reason = "reason";
    public const string BoxId = "box_id";
    public const string CityId = "city_id";
    public const string BuildingId = "building_id";
    public const string EventType = "event_type";
    public const string Floor = "floor";
    public const string IsEnded = "is_ended";
    public const string LevelPlayed = "level_played";
    public const string IsOneShot = "is_one_shot";
    public const string Status = "status";
    public const string Milestone = "milestone";
    public const string ActionType = "action_type";
    public const string Lives = "lives";
    public const string Moves = "moves";
    public const string ScrewSequence = "screw_sequence";
    public const string Total = "total";
    public const string ContentType = "content_type";
    public const string ContentId = "content_id";
    public const string ContentValue = "content_value";
    public const string Rate = "rate";
}
