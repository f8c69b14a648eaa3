/*
 * Plays the markets of the game and inspects what is then loaded: references, texts, save keys,
 * walkable paths, balance tables and the islands of the map. Most tests call Play first, because
 * their searches see only what is loaded, and then write queries that yield one line of text per
 * fault. Refuse runs such a query and fails with its lines together, so an empty query is a pass.
 * Some rules come from AuthoringRules, ContentGraph, BalanceTable and FieldLines. The test of
 * field descriptions reads assemblies and plays nothing.
 */
using System.Text.RegularExpressions;

namespace Qelvane.Kestomart.Tests;

/// <summary>Builds every scene of the shipped game, and refuses what would break it silently.</summary>
public sealed class ContentCheck : ContentTest
{
    /// <summary>How far a place to stand may lie from walkable floor.</summary>
    private const float Slack = 0.35f;

    /// <summary>The first market in both forms, and the others in one each, by turns.</summary>
    public static TheoryData<int, AppPlatform> MarketsInEachForm
    {
        get
        {
            var cases = new TheoryData<int, AppPlatform> { { 0, AppPlatform.Web }, { 0, AppPlatform.Phone } };
            // With four markets the cases are 0 on Web and Phone, 1 on Web, 2 on Phone and 3 on
            // Web.
            for (var market = 1; market < BeforeAnyRun(() => Markets.All.Count); market++)
                cases.Add(market, market % 2 == 1 ? AppPlatform.Web : AppPlatform.Phone);

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(MarketsInEachForm))]
    public void No_reference_or_text_is_missing(int market, AppPlatform platform)
    {
        Play(market, platform, developerTools: true);

        var graph = new ContentGraph();

        Refuse(graph.Missing.Select(gap => $"{gap.Key} is not set on {gap.Value}"));
        Refuse(
            graph.All<LocalString>().Where(text => !text.IsEmpty && !Localization.Has("en", text.Key)).Select(text => text.Key)
        );
    }

    [Theory]
    [MemberData(nameof(EachMarket))]
    public void Tovra_does_not_start_on_a_tile_that_would_take_her_money(int market)
    {
        Play(market);
        var start = PlayerManager.Instance!.Transform.Position;

        Refuse(
            Scenes
                .FindAll<ExpansionBuyable>()
                .Where(tile => Vector3.Distance(tile.ExpansionTrigger.Position, start) < 1.3f)
                .Select(tile => tile.Owner.Name)
        );
    }

    [Fact]
    public void Every_text_is_in_all_six_languages_with_the_same_placeholders()
    {
        Play();
        // The order counts as well as the set: the test for the English word skips the first
        // locale on the strength of it.
        Assert.Equal(["en", "fr", "it", "pt-BR", "pt-PT", "es"], Localization.Locales.Select(locale => locale.Code));
        var english = Localization.Keys("en").ToDictionary(key => key, key => Placeholders("en", key));

        // The union catches a key missing on either side. A key that only French has is reported
        // for English, which lacks it, and for French, where its placeholders are compared with
        // null. Has is asked first, so no text is fetched for a key that the locale lacks.
        Refuse(
            from locale in Localization.Locales
            from key in english.Keys.Union(Localization.Keys(locale.Code))
            where !Localization.Has(locale.Code, key) || Placeholders(locale.Code, key) != english.GetValueOrDefault(key)
            select $"{key} in {locale.Name}"
        );

        static string Placeholders(string locale, string key)
        {
            // Get takes no locale, so the language must be selected first. The pattern stops
            // before any format, and duplicates and order are dropped: "{1:0} of {0}, {0}" becomes
            // "{0{1", so a translation may move or repeat a placeholder but not lose one.
            Localization.Select(locale);
            return string.Concat(Regex.Matches(Localization.Get(key), @"\{\d+").Select(match => match.Value).Distinct().Order());
        }
    }

    /// <summary>The English word for the store is also the name the code gives it, and so the one that slips into a translation.</summary>
    [Fact]
    public void No_translation_calls_a_market_by_its_English_word()
    {
        Play();
        Refuse(
            from locale in Localization.Locales.Skip(1)
            from key in Localization.Keys(locale.Code)
            where Regex.IsMatch(TextIn(locale.Code, key), @"\bmarkets?\b", RegexOptions.IgnoreCase)
            select $"{key} in {locale.Name}: {TextIn(locale.Code, key)}"
        );

        static string TextIn(string locale, string key)
        {
            Localization.Select(locale);
            return Localization.Get(key);
        }
    }

    [Fact]
    public void No_two_things_share_a_save_key()
    {
        // Filled across all the markets before anything is compared, so a key used in two
        // different markets is a clash too.
        var owners = new List<(string Key, string Owner)>();
        foreach (var market in Markets.All)
        {
            Play(market.Index);
            var audit = new SceneObject("Audit").Add<PersistentKeysDebug>();
            audit.CheckDuplicatedKeysOnScene();
            Assert.Empty(audit.needsFixTileBehaviours);

            owners.AddRange(
                InMarket<MarketTilePersistentBehaviour>().Select(tile => (tile.KeyIdentifier, $"{tile} {market.Letter}"))
            );
            // Keeping only the active scene's integers matters: one in a scene that stays loaded
            // would otherwise be entered once for each market and seem to clash with itself.
            owners.AddRange(
                audit
                    .correctIntBehaviours.Intersect(InMarket<PersistentIntegerBehaviour>())
                    .Select(value => (value.Key, $"{value} {market.Letter}"))
            );
            owners.AddRange(InMarket<SequentialAnimation>().Select(reveal => (reveal.Owner.Name, $"{reveal} {market.Letter}")));
        }

        // Assets are entered once, after the loop, because an asset entered for each market would
        // clash with itself. The kind goes before the name, so an Upgrade and a Resource may both
        // be called Speed.
        var named = new ContentGraph()
            .All<DataAsset>()
            .Where(asset => asset is Upgrade or Resource or Step or Tutorial or Sector or MarketMapSettings);
        owners.AddRange(named.Select(asset => ($"{KindOf(asset)} {asset.Name}", asset.ToString())));

        Refuse(
            owners
                .GroupBy(entry => entry.Key, entry => entry.Owner)
                .Where(sharers => sharers.Count() > 1)
                .Select(sharers => $"{sharers.Key}: {string.Join(", ", sharers)}")
        );

        static string KindOf(DataAsset asset) => asset is Upgrade ? nameof(Upgrade) : asset.GetType().Name;
    }

    [Theory]
    [MemberData(nameof(EachMarket))]
    public void Each_tile_can_be_walked_to_in_its_turn_and_every_standing_spot_in_the_end(int market)
    {
        Play(market);
        Lessons.Main.Skip();
        var start = PlayerManager.PlayerTransform!.Position;
        var tiles = InMarket<ExpansionBuyable>().OrderBy(tile => tile.unlockIndex).ToList();

        var faults = new List<string>();
        foreach (var tile in tiles)
        {
            // Asked before this tile is bought, so it must be reachable with only the tiles before
            // it open. AddRange runs the query at once.
            faults.AddRange(OutOfReach([tile.ExpansionTrigger]));
            if (tile.ExpansionType != EExpansionTypes.Market)
                tile.ExpandImmediatly();

            Frames(2);
        }

        faults.AddRange(OutOfReach(Scenes.FindAll<InteractionArea>().Select(spot => spot.Transform)));
        faults.AddRange(Scenes.FindAll<Shelf>().Where(shelf => shelf.Sector is null).Select(shelf => $"{shelf} is in no sector"));
        faults.AddRange(
            Markets
                .All[market]
                .Products.Where(product => !ShelvesManager.DoesResourceHaveActiveShelves(product) || product.Price() <= 0)
                .Select(product => $"{product} is not on sale")
        );
        Refuse(faults);

        // A path can be found and still stop short, so its last corner is measured against the
        // spot, with height ignored: 0.3 away passes, 0.4 is refused. When no path is found, the
        // corners are not read. Paths start from where the player first stood, not from the
        // previous tile.
        IEnumerable<string> OutOfReach(IEnumerable<Transform> spots) =>
            from spot in spots
            let path = new NavPath()
            where !Navigation.FindPath(start, spot.Position, path) || (path.Corners[^1] - spot.Position).Flat.Length() > Slack
            select $"{spot} at {spot.Position:0.0} cannot be walked to{StandingOn(spot.Position)}";
    }

    /// <summary>What stands on a spot: each obstacle whose outline, grown by a walker's clearance, holds it.</summary>
    private static string StandingOn(Vector3 spot)
    {
        // The spot is turned into the obstacle's own frame, so a rotated obstacle is tested as a
        // plain rectangle. An obstacle 2 wide holds a spot up to 1 plus the clearance from its
        // centre, the edge included. Height plays no part.
        var blockers =
            from obstacle in Scenes.FindAll<NavObstacle>()
            where obstacle.IsActiveAndEnabled
            let pose = obstacle.Transform
            let local = Vector3.Transform(spot - pose.Position, Quaternion.Inverse(pose.Rotation)) - obstacle.Center
            where
                MathF.Abs(local.X) <= obstacle.Size.X / 2 + Navigation.Clearance
                && MathF.Abs(local.Z) <= obstacle.Size.Z / 2 + Navigation.Clearance
            select pose.ToString();
        var named = string.Join(", ", blockers.Distinct());
        return named.Length == 0 ? "" : $", for it is taken by {named}";
    }

    [Theory]
    [MemberData(nameof(EachMarket))]
    public void No_known_trap_is_left_open(int market)
    {
        Play(market);
        var missing = AuthoringRules.MissingFixtures(Markets.All[market]);

        Refuse([.. missing, .. AuthoringRules.Breaches(new ContentGraph())]);
    }

    [Fact]
    public void Every_field_that_the_content_sets_says_what_it_means_and_each_number_its_unit()
    {
        var content = typeof(TovrasGame).Assembly;
        var game = typeof(SaveService).Assembly;
        // An empty result would let the test pass with nothing looked at, so four known fields,
        // one for each way of setting, must be among those found. Renaming one of them means
        // changing its name here.
        var seen = ContentWrites.Into(content, game).Keys.Select(ContentWrites.DocumentationId).ToHashSet();

        // Set in an asset's initialiser, on a generic base, inside a template's lambda, and on a nested type.
        Assert.Superset(
            new HashSet<string>
            {
                "F:Qelvane.Kestomart.PlayerParameters.movingSpeed",
                "F:Qelvane.Bank.Interactor`1.delayDrainSpeed",
                "F:Qelvane.Kestomart.Cameras.ShelfCameraViewChanger.delayToHide",
                "F:Qelvane.Kestomart.MonetizationProfileSelector.IntAttributesList.Upgrades",
            },
            seen
        );

        Refuse(FieldLines.Breaches(content, game));
    }

    [Theory]
    [MemberData(nameof(EachMarket))]
    public void Every_table_fills_each_column_that_the_market_reads(int market)
    {
        Play(market);
        var shelfTiles = InMarket<ExpansionBuyable>().Count(tile => tile.ExpansionType == EExpansionTypes.Shelf);
        // Profiles and tables must match one to one: a table without a profile fails as well as a
        // profile without a table.
        Assert.Equal(Profiles.Names.Order(), BalanceTable.All.Select(table => table.Name).Order());

        // A header that a table lacks counts as 0 values and is treated like an empty column. With
        // 4 shelf tiles an idle column needs at least 5 values, so 4 is refused and 6 passes.
        Refuse(
            from table in BalanceTable.All
            from column in ColumnsRead(Markets.All[market], shelfTiles)
            let values = table.Filled(column.Header)
            where values < column.Least || values > column.Most
            let needs = column.Least == column.Most ? $"{column.Least}" : $"at least {column.Least}"
            select $"{table.Name}.csv: {column.Header} has {values} values for {needs}: {column.Counts}"
        );
    }

    [Fact]
    public void No_cost_falls_as_tiles_are_bought_nor_from_the_easy_table_to_the_hard()
    {
        Play();
        var tables = BalanceTable.All.ToDictionary(table => table.Name);
        var (easy, normal, hard) = (tables["Easy"], tables["Default"], tables["Hard"]);

        // Equal neighbours pass. Prices of 10, 12, 12 and 11 give one line, from 12 to 11 at tile
        // 3, counting from 0.
        var falls =
            from table in tables.Values
            from header in table.Headers.Where(header => header.Contains(" Tiles P", StringComparison.Ordinal))
            let prices = table.Column(header)
            from row in Enumerable.Range(1, prices.Count - 1)
            where prices[row] < prices[row - 1]
            select $"{table.Name}.csv: {header} falls from {prices[row - 1]} to {prices[row]} at tile {row}";
        // What the player pays: the sale prices and the idle income are hers to earn, and an easier profile may give more.
        var outOfOrder =
            from header in normal.Headers
            where !header.Contains(" Product ", StringComparison.Ordinal) && !header.Contains(" Idle ", StringComparison.Ordinal)
            let columns = new[] { easy.Column(header), normal.Column(header), hard.Column(header) }
            from row in Enumerable.Range(0, columns.Min(column => column.Count))
            where columns[0][row] > columns[1][row] || columns[1][row] > columns[2][row]
            select $"{header}, row {row}: Easy {columns[0][row]}, Default {columns[1][row]}, Hard {columns[2][row]}, "
                + "for Easy ≤ Default ≤ Hard";

        // Both queries run only here, and their faults come out in one list. The comparison of
        // profiles stops at the shortest of the three columns, so lengths are left to the test of
        // filled columns.
        Refuse(falls.Concat(outOfOrder));
    }

    [Fact]
    public void No_two_islands_on_the_map_overlap()
    {
        Play(market: 1);
        Until(() => Scenes.IsLoaded(SceneNames.Map));

        // An island's first model is its land, with the shallows round it below the waterline.
        var lands = Scenes
            .FindAll<MeshRenderer>(includeInactive: true)
            .Where(model => model.Transform is { SiblingIndex: 0, Parent.Owner.Name: "Island" or "Islet" })
            .Select(model => new Land(model))
            .ToList();
        // Guards the filter above: if the names or the order of the models changed, too few lands
        // would be found and the comparison would prove nothing.
        Assert.True(lands.Count > Markets.All.Count);

        // Each pair is taken once. Both directions are tried because a small island wholly inside
        // a large one may hold none of the large one's shore.
        Refuse(
            from one in lands.Index()
            from other in lands.Skip(one.Index + 1)
            where one.Item.Shore.Any(other.Holds) || other.Shore.Any(one.Item.Holds)
            select $"The islands at {one.Item.Centre} and {other.Centre} overlap"
        );
    }

    /// <summary>
    /// The columns of a balance table that a market's prices come from, with how many values each must hold and what those
    /// count. The idle income rises one row with each shelf tile bought, from the first row, and holds at the last.
    /// </summary>
    private static IEnumerable<(string Header, int Least, int Most, string Counts)> ColumnsRead(
        MarketEconomy market,
        int shelfTiles
    )
    {
        // Headers count markets, helpers and products from 1 but tiers from 0, so the first
        // market's first column of tile prices is "M1 Tiles P0".
        var prefix = $"M{market.Index + 1}";
        yield return ("Markets", Markets.All.Count, int.MaxValue, $"a price for each of the {Markets.All.Count} markets");
        yield return Levels($"{prefix} Capacity", market.StackLimit);
        yield return Levels($"{prefix} Stack speed", market.StackSpeed);
        foreach (var (number, helper) in market.Helpers.Index())
        {
            yield return Levels($"{prefix} Helper {number + 1} capacity", helper.Capacity);
            yield return Levels($"{prefix} Helper {number + 1} speed", helper.Speed);
        }

        foreach (var number in Enumerable.Range(1, market.Products.Count))
            yield return Exactly($"{prefix} Product {number}", Markets.Tiers, "a price in each tier");

        var idle = $"a row before the first of its {shelfTiles} shelf tiles and one after each";
        foreach (var tier in Enumerable.Range(0, Markets.Tiers))
        {
            yield return Exactly($"{prefix} Tiles P{tier}", market.Tiles, $"a price for each of the {market.Tiles} tiles");
            yield return ($"{prefix} Idle income P{tier}", shelfTiles + 1, int.MaxValue, idle);
            yield return ($"{prefix} Idle cap P{tier}", shelfTiles + 1, int.MaxValue, idle);
        }

        static (string, int, int, string) Exactly(string header, int count, string counts) => (header, count, count, counts);

        static (string, int, int, string) Levels(string header, Upgrade card) =>
            Exactly(header, card.MaxLevel, $"a cost for each of the card's {card.MaxLevel} levels");
    }

    /// <summary>The dry land of an island on the map, seen from above. Its shore goes once round its centre.</summary>
    private sealed class Land(MeshRenderer model)
    {
        public Vector3 Centre { get; } = model.Transform.Position.Flat;

        /// <summary>
        /// Inland vertices are kept along with those at the edge, which is why Holds looks for the
        /// farthest in a direction. Height is tested in the model's own coordinates, before the
        /// transform.
        /// </summary>
        public List<Vector3> Shore { get; } =
        [
            .. from vertex in model.Mesh!.Vertices
            where vertex.Position.Y > MapModels.SeaLevel + 0.1f
            select model.Transform.TransformPoint(vertex.Position).Flat,
        ];

        /// <summary>
        /// Compares the point's distance with that of the farthest shore vertex within 0.2 radians,
        /// about 11 degrees, to either side of its direction. There must be such a vertex, as Max
        /// throws on an empty sequence.
        /// </summary>
        public bool Holds(Vector3 point)
        {
            var toward = point - Centre;
            var reach = Shore
                .Where(edge => Vector3.Dot(Vector3.Normalize(edge - Centre), Vector3.Normalize(toward)) > MathF.Cos(0.2f))
                .Max(edge => (edge - Centre).Length());
            return toward.Length() < reach;
        }
    }

    /// <summary>
    /// Keeps to the active scene and includes inactive objects, so tiles not yet revealed count,
    /// while things in other loaded scenes do not.
    /// </summary>
    private static List<T> InMarket<T>()
        where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).FindAll(component => component.Owner.Scene == Scenes.Active);

    /// <summary>
    /// Lazy queries run here, once, so what they do on the way, such as selecting a language,
    /// happens now. Repeated lines are merged.
    /// </summary>
    private static void Refuse(IEnumerable<string> faults)
    {
        var found = faults.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
