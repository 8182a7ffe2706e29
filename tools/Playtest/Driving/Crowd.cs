using Boltwick.Game.Backend;
using Boltwick.Game.Social;

namespace Boltwick.Playtest.Driving;

/// <summary>
/// Believable company for scenarios and the gallery; the same calls give the same people. Their times come from the game's
/// clock, so call these inside a game or from <see cref="GameOptions.Seeding"/>.
/// </summary>
public static class Crowd
{
    private const int UsualLevel = 60;

    private static readonly string[] Names =
    [
        "Maya", "Tinker Tom", "Priya", "Oskar", "NuttyNora", "Kenji", "Lucía", "Big Wrench", "Amara", "Felix", "Zoë", "Joe",
        "Ines", "Rusty", "Noor", "Mateo", "Pixel Pia", "Hugo", "Sunny", "Anneliese", "Kofi", "Dot", "Ravi", "Captain Clamp",
        "Elif", "Bruno", "Mei", "Sprocket", "Ingrid", "Leo", "Juniper", "Tariq", "Wobbles", "Carmen", "Finn", "Yuki", "Olive",
    ];

    private static readonly string[] GuildNames =
    [
        "Loose Screws", "Bolt Brigade", "Nuts About It", "Hammer Time", "The Riveters", "Torque Talk", "Timber Wolves",
        "Night Shift", "Gear Heads", "Tea and Tools", "Wing Nuts", "Hard Hats", "Plank Pirates", "Sawdust Society",
        "Twist and Shout", "Brick by Brick", "Spirit Level", "Copper Crew", "Die Schrauber", "Los Tornillos", "Tool Belt",
    ];

    private static readonly string[] Mottoes =
    [
        "Friendly builders. Ask for lives any time!", "We play every day and go for the top.", "No pressure, just puzzles.",
        "Help each other and have fun.",
    ];

    private static readonly (string Code, string Name)[] Countries =
        [(WorldServer.Country, "United States"), (WorldServer.Country, "United States"), ("DE", "Germany"), ("ES", "Spain")];

    extension(WorldServer server)
    {
        /// <summary>
        /// Players of half to one and a half times that level, who were here within the last hours. Half live abroad.
        /// </summary>
        /// <param name="edit">Changes each before it is stored, given its index.</param>
        public List<UserGeneralData> SeedPlayers(
            int count, int aroundLevel = UsualLevel, Action<UserGeneralData, int>? edit = null)
        {
            var batch = server.Writes;
            var random = new Random(batch);
            var first = random.Next(Names.Length);
            var players = Enumerable.Range(0, count)
                .Select(i => MakePlayer($"p{batch}x{i}", Nth(Names, first, i), aroundLevel, random)).ToList();
            foreach (var (i, player) in players.Index()) edit?.Invoke(player, i);
            server.Set(players.Select(player => ($"{FirestoreConst.UsersGeneralCollection}/{player.UserID}", (object)player)));
            return players;
        }

        /// <summary>An open guild of the player's country, some weeks old, whose members all have profiles.</summary>
        public SeededGuild SeedGuild(int members = 12, Action<GuildData>? edit = null)
        {
            var number = server.List<GuildData>(FirestoreConst.GuildsCollection).Count;
            var random = new Random(number);
            var id = $"g{server.Writes}";
            var guild = new GuildData
            {
                GuildName = Nth(GuildNames, 0, number),
                GuildBadge = number * 7 % Enum.GetValues<GuildBadgeType>().Length,
                Description = Mottoes[number % Mottoes.Length],
                MaxCapacity = FirestoreConst.DefaultGuildCapacity,
                CreatedTime = Device.UtcNow.AddDays(-random.Next(20, 90)),
                CountryCode = WorldServer.Country,
            };
            edit?.Invoke(guild);
            var mates = server.SeedPlayers(members, edit: (mate, i) =>
            {
                (mate.GuildID, mate.GuildName, mate.GuildBadge) = (id, guild.GuildName, guild.GuildBadge);
                var entry = guild.Members[$"{mate.UserID}"] = GuildMemberData.Of(mate);
                (entry.IsLeader, entry.HelpsCount, entry.LastTimeUpdateInfo) = (i == 0, mate.HelpsMake, mate.LastTimeUpdate);
            });
            return server.Store(new SeededGuild(id, guild, mates));
        }

        /// <summary>Guilds of 4 to 30 members. Every third is joined by request, and every fourth lies abroad.</summary>
        public List<SeededGuild> SeedGuilds(int count) =>
        [
            .. Enumerable.Range(0, count).Select(i => server.SeedGuild(4 + (i + 1) * 11 % 27, guild =>
            {
                guild.OpenType = i % 3 == 2 ? 1 : 0;
                if (i % 4 == 3) guild.CountryCode = Countries[^1].Code;
            })),
        ];

        /// <summary>Battle points won today by each mate of a guild: the first the most, and some none at all.</summary>
        /// <param name="best">What the first mate has won; the others have less, one in four nothing.</param>
        public SeededGuild SeedBattlePoints(SeededGuild guild, int best)
        {
            var day = new GuildContributeData();
            foreach (var (i, mate) in guild.Mates.Index())
            {
                if (i % 4 != 3) day.MembersPoints[$"{mate.UserID}"] = best * (guild.Mates.Count - i) / guild.Mates.Count;
            }
            guild.Data.DailyBattleContributeMap[GuildData.BattleDayKey(TimerUtils.UtcToday)] = day;
            return server.Store(guild);
        }

        /// <summary>
        /// Writes a guild again after a change to its record, with the score and the head count brought up to date.
        /// </summary>
        public SeededGuild Store(SeededGuild guild)
        {
            guild.Data.MemberAmount = guild.Data.Members.Count;
            guild.Data.Score = guild.Data.Members.Values.Sum(member => member.Level);
            server.Set(guild.Path, guild.Data);
            return guild;
        }

        /// <summary>A chat line from one of the mates or, without a text, a request for lives.</summary>
        /// <returns>The message's id.</returns>
        public string SeedMessage(SeededGuild guild, int mate, string? text = null, TimeSpan ago = default)
        {
            var message = GuildMessageData.By(guild.Mates[mate],
                text == null ? GuildMessageType.LifeRequest : GuildMessageType.Chat, text);
            message.CreatedTime -= ago;
            var id = $"m{server.Writes:D6}";
            server.Set($"{guild.Path}/{FirestoreConst.GuildMessagesCollection}/{id}", message);
            return id;
        }

        /// <summary>New players who have asked to join.</summary>
        public List<UserGeneralData> SeedJoinRequests(SeededGuild guild, int count)
        {
            var askers = server.SeedPlayers(count);
            server.Set(askers.Select(asker =>
                ($"{guild.Path}/{FirestoreConst.GuildRequestsToJoin}/{asker.UserID}", (object)GuildRequestToJoinData.By(asker))));
            return askers;
        }
    }

    /// <summary>Goes round the list, numbering the names once they repeat.</summary>
    private static string Nth(string[] names, int first, int index) =>
        names[(first + index) % names.Length] + (index < names.Length ? "" : $" {index / names.Length + 1}");

    private static UserGeneralData MakePlayer(string id, string name, int aroundLevel, Random random)
    {
        var level = Math.Max(1, random.Next(aroundLevel / 2, aroundLevel * 3 / 2 + 1));
        var country = Countries[random.Next(Countries.Length)];
        var player = new UserGeneralData
        {
            UserID = id,
            UserName = name,
            PlayerID = id.PadRight(FirestoreConst.PlayerIDCharacterNumber, 'z'),
            LastTimeUpdate = Device.UtcNow.AddMinutes(-random.Next(1, 600)),
            Level = level,
            HelpsMake = random.Next(level),
            HelpsReceive = random.Next(level),
            CityCompleted = Math.Min(level / 40, 4),
            ScrewCollected = level * random.Next(30, 45),
            ProfileAvatarData =
            {
                AvatarID = random.Next(Enum.GetValues<ProfileAvatar>().Length),
                FrameID = random.Next(Enum.GetValues<ProfileFrame>().Length),
            },
            CountryCode = country.Code,
            CountryName = country.Name,
        };
        for (var won = 1; won < level; won++)
            player.LevelAttemptData.LevelAttemptMap[won.ToKey()] = Math.Max(1, random.Next(-3, 4));
        return player;
    }
}
