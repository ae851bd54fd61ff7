namespace Tarvold.Sandbox;

/// <summary>The alliances as a new world finds them: Northwind around the starting city, and its rivals.</summary>
static class AllianceSeed
{
    /// <summary>How far from the starting city the rivals' members and the loners are looked for.</summary>
    const int Reach = 40;

    const int MembersOfRival = 8;
    const int Loners = 12;
    const int Applicants = 3;

    /// <summary>Northwind's neighbours: rank, days since last seen, and whether they are online.</summary>
    static readonly Dictionary<string, (int Rank, int DaysAway, bool IsOnline)> neighbours = new()
    {
        ["Halvard"] = (Alliance.Helper, 0, true),
        ["Bastion"] = (3, 0, true),
        ["Rook77"] = (3, 1, false),
        ["Lindqvist"] = (2, 0, false),
        ["Tamsin"] = (2, 2, false),
        ["Viper"] = (1, 0, true),
        ["Juniper"] = (1, 0, false),
        ["Okoro"] = (1, 3, false),
        ["Sable"] = (1, 16, false),
    };

    /// <summary>Each rival's language, openness, texts and their English.</summary>
    static readonly Dictionary<int, (Languages Language, bool IsOpen, string Text, string English)> rivals = new()
    {
        [11] = (Languages.de, false, "Eiserne Disziplin. Nur aktive Spieler ab Stufe 10.",
            "Iron discipline. Active players from level 10 only."),
        [12] = (Languages.en, true, "Everyone is welcome. We trade, we help, we fight together.",
            "Everyone is welcome. We trade, we help, we fight together."),
        [13] = (Languages.fr, false, "Nous visons le sommet du classement. Candidatures ouvertes aux joueurs actifs.",
            "We aim for the top of the ranking. Applications open to active players."),
        [14] = (Languages.tr, false, "Sessiz ama tehlikeli. Her gece baskin yapiyoruz.",
            "Quiet but dangerous. We raid every night."),
        [15] = (Languages.pt, true, "Entre livremente. Ajudamos novos jogadores a crescer.",
            "Join freely. We help new players grow."),
    };

    public static void Fill(Alliances.Saved saved, StartingCity start, World world, Atlas atlas, DateTimeOffset now)
    {
        var cities = atlas.Around(world.City, Reach)
            .Where(it => it.Site is { Kind: SiteKind.City, Lord: not null } && it.Cell != world.City)
            .Select(it => (it.Site.Lord!.AllianceId, Member: FromCity(it.Cell, it.Site)))
            .ToList();
        saved.Loners = [.. cities.Where(it => it.AllianceId == Player.NoAlliance).Select(it => it.Member).Take(Loners)];
        saved.All = [.. Banner.Rivals.Select((banner, place) => Rival(banner, place, cities, now))];
        saved.HasJoined = start == StartingCity.Developed;
        if (start == StartingCity.Developed)
            saved.All.Insert(0, Northwind(world, saved.Loners, now));
    }

    /// <summary>A rough measure of a city's might.</summary>
    public static long PowerOf(World world) =>
        world.Buildings.Sum(building => 1_500L * building.Level * building.Level) + world.Troops.Values.Sum() * 12;

    static Member FromCity(Point cell, Site city)
    {
        var lord = city.Lord!;
        return new()
        {
            Id = lord.Id,
            Name = lord.Name,
            Avatar = lord.Avatar,
            Power = 25_000L * city.Level * city.Level + lord.Id % 9_973,
            City = cell.Packed,
            Level = city.Level,
            VipLevel = (int)(lord.Id % 7),
        };
    }

    static Alliance Northwind(World world, List<Member> loners, DateTimeOffset now)
    {
        var local = Banner.Local;
        var northwind = new Alliance
        {
            Id = local.Id,
            Name = local.Name,
            Tag = local.Tag,
            Flag = local.Flag,
            Language = Languages.es,
            Place = 37,
            Credits = 12_450,
            PublicText = "Bienvenidos a Northwind. Defendemos el valle del norte y ayudamos a cada miembro a crecer.",
            PublicTextInEnglish = "Welcome to Northwind. We defend the northern valley and help every member grow.",
            MembersText = "Reunion cada sabado a las 20 horas en la base central. Donad a la investigacion.",
            MembersTextInEnglish = "Meeting every Saturday at 8 pm at the central base. Donate to the research.",
            RankNames = ["Jefe", "Consejero", "Veterano", "Guardia", "Recluta"],
        };

        var me = new Member
        {
            Id = world.Player.Id,
            Name = world.Player.Name,
            Avatar = world.Player.Avatar,
            Rank = Alliance.Leader,
            City = world.City.Packed,
            IsOnline = true,
        };
        northwind.Members.Add(me);
        foreach (var (cell, city) in Homeland.Sites().Where(it => it.Site is { Kind: SiteKind.City, Lord: not null }))
        {
            if (city.Lord!.AllianceId != local.Id || !neighbours.TryGetValue(city.Lord.Name, out var place))
                continue;
            var member = FromCity(cell, city);
            (member.Rank, member.DaysAway, member.IsOnline) = place;
            northwind.Members.Add(member);
        }

        northwind.Applicants = [.. loners.Take(Applicants)];
        northwind.Invited = [.. loners.Skip(Applicants).Take(1).Select(loner => loner.Id)];

        var (helper, elder, recruit) = (Named("Halvard"), Named("Bastion"), Named("Sable"));
        Note(me, "LN127|" + me.Name, 40, 0);
        Note(elder, "LN128|" + elder.Name, 33, 0);
        Note(helper, "LN128|" + helper.Name, 31, 0);
        Note(helper, "LN144|&h506&", 20, 1_500, MapLayouts.BlockCentre(Homeland.Near(40, 0)).Packed);
        Note(recruit, "LN128|" + recruit.Name, 12, 0);
        Note(me, "LN143|" + me.Name, 6, 0, Homeland.Near(5, 0).Packed);
        Note(elder, "LN142|&n239&|3", 2, 2_000);
        Note(helper, "LN133|" + helper.Name, 0.2, 0);
        return northwind;

        Member Named(string name) => northwind.Members.Find(member => member.Name == name) ?? me;

        void Note(Member who, string text, double daysAgo, int credits, ulong cell = 0) =>
            northwind.Note(who, text, now - TimeSpan.FromDays(daysAgo), credits, cell);
    }

    static Alliance Rival(Banner banner, int place, List<(int AllianceId, Member Member)> cities, DateTimeOffset now)
    {
        var (language, isOpen, text, english) = rivals[banner.Id];
        var alliance = new Alliance
        {
            Id = banner.Id,
            Name = banner.Name,
            Tag = banner.Tag,
            Flag = banner.Flag,
            Language = language,
            IsOpen = isOpen,
            Place = 3 + 7 * place,
            Capacity = 40 + 5 * place,
            PublicText = text,
            PublicTextInEnglish = english,
            Credits = 4_000 + 900 * place,
        };
        alliance.Members = [.. cities.Where(it => it.AllianceId == banner.Id).Select(it => it.Member)
            .OrderByDescending(member => member.Power).Take(MembersOfRival)];
        for (var i = 0; i < alliance.Members.Count; i++)
        {
            var member = alliance.Members[i];
            member.Rank = i == 0 ? Alliance.Leader : i == 1 ? Alliance.Helper : 1 + i % 3;
            member.IsOnline = i % 3 == 0;
            member.DaysAway = i % 4;
        }
        if (alliance.LeaderMember is { } leader)
            alliance.Note(leader, "LN127|" + leader.Name, now - TimeSpan.FromDays(60 + place));
        return alliance;
    }
}
