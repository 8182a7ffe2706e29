namespace Boltwick.Server.Rules;

/// <summary>One player reaching for one document or collection. What a rule reads through it joins the commit's checks.</summary>
internal sealed record Access(Work Work, string Caller, string[] Segments, DateTime Now)
{
    /// <summary>The player or guild that the path lies under.</summary>
    public string Root => Segments[1];

    public string Id => Segments[^1];

    public bool IsOwner => Root == Caller;

    public Task<Fields?> GuildAsync() => Work.FieldsAsync(Places.Guild(Root));

    public async Task<bool> IsMemberAsync() => (await GuildAsync()).HasMember(Caller);

    public async Task<bool> IsLeaderAsync() => (await GuildAsync()).IsLedBy(Caller);
}
