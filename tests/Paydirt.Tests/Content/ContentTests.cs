/*
 * Cross-checks the text keys, the font and the upgrade tables that ship with the game. The key
 * test plays from the launch into the valley and gathers keys from three sources: labels in the
 * running scene, string literals in the compiled assemblies and settings, and names composed from
 * enums and item data. That set must equal the keys of the sheets in both directions. The settings
 * walk at the bottom feeds both the search for keys and the check on level tables.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Text.RegularExpressions;
using Paydirt.Content;
using Paydirt.Content.Player;
using Paydirt.Content.Stations.Blacksmith;
using Paydirt.Content.Trade;
using Paydirt.Desktop.Ui;

namespace Paydirt.Tests.Content;

/// <summary>Holds the scenes, the sheets and the settings files against each other.</summary>
public sealed class ContentTests
{
    private static readonly Assembly s_content = typeof(PaydirtGame).Assembly;

    private static TextSheets Sheets => TextFiles.Sheets;

    /// <summary>
    /// Labels are collected before and after the step into the valley, because a label can be found
    /// only while its scene is loaded. The first batch is copied into a set at once, since
    /// LabelKeys is a lazy query that would otherwise run against the later scene.
    /// </summary>
    [Fact]
    public void The_sheets_hold_every_key_that_the_game_can_ask_for_and_no_other()
    {
        using var game = Playthrough.Launch();
        game.Frame();
        var wanted = LabelKeys().ToHashSet();
        game.ReachValley();
        wanted.UnionWith([.. LabelKeys(), .. SpeltOutKeys(), .. ComposedKeys()]);

        // Grouping the checks reports missing, unused and repeated keys in one run instead of
        // stopping at the first kind.
        Assert.Multiple(
            () => Assert.All(wanted, key => Assert.True(Sheets.Keys.Contains(key), "No sheet has this key.")),
            () => Assert.All(Sheets.Keys, key => Assert.True(wanted.Contains(key), "Nothing uses this key.")),
            () => Assert.Empty(Sheets.RepeatedKeys));
    }

    /// <summary>
    /// A line break is let through because it moves to a new line and needs no glyph.
    /// </summary>
    [Fact]
    public void The_font_can_draw_every_text() => Assert.Empty(
        from key in Sheets.Keys
        from language in Sheets.Languages
        where !Sheets.Find(key, language)!.All(character => character == '\n' || Typeface.Main.HasGlyph(character))
        select $"{key} in {language}");

    // Apart from the shop's prices, every list of plain numbers in the settings is read by upgrade level.
    [Fact]
    public void Every_level_table_reaches_the_shops_top_level()
    {
        int topLevel = Goods.Upgrades.Max(good => good.Upgrade.MaxLevel);
        // An empty array also passes the test for plain numbers, so it counts as a table and is
        // then reported as too short.
        var tables = SettingsValues()
            .Where(setting => setting.Value.ValueKind == JsonValueKind.Array && !setting.Path.EndsWith(".Prices")
                && setting.Value.EnumerateArray().All(entry => entry.ValueKind == JsonValueKind.Number))
            .ToList();

        Assert.NotEmpty(tables);
        // Levels index the table from 0, so a top level of 3 needs four entries, and a length
        // equal to the top level is already one short.
        Assert.Empty(tables.Where(table => table.Value.GetArrayLength() <= topLevel).Select(table => table.Path));
    }

    private static IEnumerable<string> LabelKeys() =>
        Scene.FindAll<LocalizedText>(includeInactive: true).Select(label => label.Key);

    /// <summary>The strings in the code and the settings that are keys, or that look like one.</summary>
    private static IEnumerable<string> SpeltOutKeys()
    {
        // A family is the part of a key before its first underscore, so Sell_Gold_Empty belongs to
        // Sell. A literal such as Sell_Golld_Empty then still matches the pattern, is wanted, and
        // fails for want of a sheet entry.
        string families = string.Join('|', Sheets.Keys.Select(key => key.Split('_')[0]).Distinct());
        var keyLike = new Regex($"^({families})(_[A-Za-z]+)+$");
        return Literals(s_content).Concat(Literals(typeof(GameController).Assembly))
            .Concat(SettingsValues().Select(setting => setting.Value.ToString()))
            .Where(text => Sheets.Keys.Contains(text) || keyLike.IsMatch(text));
    }

    /// <summary>The keys that the game puts together from the name of an enum's member.</summary>
    private static IEnumerable<string> ComposedKeys() =>
    [
        .. Enum.GetNames<ThoughtTypes>(),
        .. Each<MiniGames>("Station_{0}"),
        .. Each<TransportRepairTypes>("Transport_{0}"),
        .. Each<ShopCategories>("Shop_Category_{0}"),
        $"{UIWindowTypes.Blacksmith}_Header",
        $"{UIWindowTypes.Blacksmith}_Desc",
        .. Each<SellCategories>("Sell_Category_{0}", "Sell_{0}_Header", "Sell_{0}_Desc"),
        .. new[] { SellCategories.Gold, SellCategories.Silver }.Select(metal => $"Sell_{metal}_Empty"),
        .. Items.All.SelectMany(item => new[] { item.LocalName, item.LocalDesc }),
        .. Goods.Upgrades.SelectMany(good => new[] { good.Name, good.Desc, good.Upgrade.DescForUpgrade }),
        .. BlacksmithSettings.Loaded.Receipts.SelectMany(receipt => receipt.Requirements)
            .Where(need => need.Resource != ResourceTypes.Currency).Select(need => $"Blacksmith_Req_{need.Resource}"),
        .. TutorialUI.Instance._tutorialStates.SelectMany(KeysOf),
    ];

    private static IEnumerable<string> Each<T>(params string[] patterns) where T : struct, Enum =>
        Enum.GetNames<T>().SelectMany(name => patterns.Select(pattern => pattern.Replace("{0}", name)));

    /// <summary>
    /// Lines that a step does not show come out as null, and OfType drops them.
    /// </summary>
    private static IEnumerable<string> KeysOf(TutorialStateSetting step) => new[]
    {
        step.HasLesson ? step.TextKey("_Lesson") : null,
        step.ShowType == ShowStateType.Finger ? step.TextKey("_TutorialText") : null,
        step.Info?.Header,
        step.Info?.Description,
    }.OfType<string>();

    /// <summary>
    /// Reads the assembly's heap of user strings. Offset 0 holds the empty entry, so the walk
    /// starts at 1 and ends when the next handle is nil. The file stays open until the caller
    /// finishes enumerating.
    /// </summary>
    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            yield return metadata.GetUserString(next);
    }

    /// <summary>
    /// The JSON is parsed while its stream is open, because the argument is evaluated at the call;
    /// only the walk over the result is deferred.
    /// </summary>
    private static IEnumerable<(string Path, JsonElement Value)> SettingsValues() =>
        s_content.GetManifestResourceNames().Where(name => name.StartsWith("Settings/")).SelectMany(name =>
        {
            using var stream = s_content.GetManifestResourceStream(name)!;
            return Walk(name, SettingsFiles.Read<JsonElement>(name, stream));
        });

    /// <summary>
    /// Yields a value before its parts, so {"A":[1,2]} gives the root, then .A, .A[0] and .A[1].
    /// </summary>
    private static IEnumerable<(string Path, JsonElement Value)> Walk(string path, JsonElement value) =>
        (value.ValueKind switch
        {
            JsonValueKind.Object => value.EnumerateObject().SelectMany(part => Walk($"{path}.{part.Name}", part.Value)),
            JsonValueKind.Array => value.EnumerateArray().SelectMany((entry, i) => Walk($"{path}[{i}]", entry)),
            _ => [],
        }).Prepend((path, value));
}
