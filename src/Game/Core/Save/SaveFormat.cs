using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Boltwick.Game.Core;

/// <summary>
/// The JSON form of the save. A record stores its public fields and then its public properties that have a setter, each
/// in the order of declaration and its own before the inherited ones; <see cref="JsonIgnoreAttribute"/> leaves one out.
/// </summary>
public static class SaveFormat
{
    private static readonly StoredMembers Members = new();

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = Members,
        Converters = { new SaveDateConverter() },
        // A name that looks like a date stays text, and one that looks like "$id" stays a key.
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    public static string Write(GameData data) => JsonConvert.SerializeObject(data, Settings);

    /// <exception cref="JsonException">The text is not a saved document.</exception>
    public static GameData Read(string json)
    {
        var data = JsonConvert.DeserializeObject<GameData>(json, Settings) ?? throw new JsonException("The save is empty.");
        // Repairing one of the four parts would be starting again with a new one, and the save before may still have it.
        if (data is not { setting: not null, user: not null, generalData: not null, privateData: not null })
            throw new JsonException("The save holds null for a whole part of it.");
        NullRepair.Repair(data);
        return data;
    }

    /// <summary>The members of a record that are read back; none for any other type.</summary>
    internal static IEnumerable<JsonProperty> RestoredMembersOf(Type type) =>
        (Members.ResolveContract(type) as JsonObjectContract)?.Properties.Where(p => p.Writable && !p.Ignored) ?? [];

    private sealed class StoredMembers : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [
            .. base.GetSerializableMembers(objectType)
                .Where(IsStored)
                .OrderBy(member => member is PropertyInfo)
                .ThenByDescending(member => Depth(member.DeclaringType))
                .ThenBy(member => member.MetadataToken),
        ];

        private static bool IsStored(MemberInfo member) =>
            member is not PropertyInfo { CanWrite: false } || member.IsDefined(typeof(WrittenToSaveAttribute));

        private static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);
    }
}
