using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Calvorn.Scenarios.Tests;

/// <summary>One way to spoil one file or folder of a data folder.</summary>
/// <param name="Spoil">Takes the full path.</param>
/// <param name="BreaksFormat">False where the file still reads, and only what it says is absurd.</param>
internal sealed record Damage(string File, string How, Action<string> Spoil, bool BreaksFormat = true)
{
    private const string OddText = "|guidekey_1:x|<b>{0}/../\u0001";

    // What each kind of absurdity puts in the place of a number, a text and a list.
    private static readonly (string Name, JsonNode? Number, JsonNode? Text, JsonNode? List)[] s_Absurdities =
    [
        ("null", null, null, null),
        ("negative", -5, "-5", new JsonArray()),
        ("huge", int.MaxValue, $"{long.MaxValue}", new JsonArray(null, null)),
        ("odd", 77, OddText, new JsonArray(77, -1, 77)),
    ];

    private string Label => File == SaveFile.Player ? "player" : File == SaveFile.Account ? "account" : File;

    /// <summary>Every damage that can be done to that folder.</summary>
    public static IEnumerable<Damage> AllOf(UsedFolder used) =>
    [
        .. used.Files.SelectMany(ToFile),
        .. used.Files.Where(file => file.EndsWith(".json") || IsEncrypted(file))
            .SelectMany(file => ToValues(file, used.Data[file])),
        .. from folder in new[] { "cache", "standins", "Res", "Res/config", "Res/Assets" }
           select new Damage(folder, "a file", path =>
           {
               Directory.Delete(path, recursive: true);
               System.IO.File.WriteAllText(path, "in the way");
           }),
        Rewrite("Res/config/LevelConfig.txt", "without rows", _ => "a\nint\nLevelID\n"u8.ToArray()),
        Rewrite("Res/config/LevelConfig.txt", "another table", _ => "a\nint\nId\n1\n"u8.ToArray()),
    ];

    public override string ToString() => $"{Label} {How}";

    /// <summary>Changes a JSON file, which may be an encrypted one.</summary>
    public static void Edit(string path, Action<JsonNode> change)
    {
        var root = Read(path);
        change(root);
        System.IO.File.WriteAllBytes(path, Stored(path, root.ToJsonString()));
    }

    private static bool IsEncrypted(string file) => file.EndsWith(SaveFile.Player) || file.EndsWith(SaveFile.Account);

    private static byte[] Stored(string file, string json) =>
        Encoding.UTF8.GetBytes(IsEncrypted(file) ? SaveFile.Encrypt(json) : json);

    private static JsonNode Read(string path)
    {
        var text = System.IO.File.ReadAllText(path);
        return JsonNode.Parse(IsEncrypted(path) ? SaveFile.Decrypt(text) : text) ?? throw new JsonException();
    }

    private static Damage Rewrite(string file, string how, Func<byte[], byte[]> change) =>
        new(file, how, path => System.IO.File.WriteAllBytes(path, change(System.IO.File.ReadAllBytes(path))));

    private static IEnumerable<Damage> ToFile(string file) =>
    [
        Rewrite(file, "emptied", _ => []),
        Rewrite(file, "truncated", bytes => bytes[..(bytes.Length / 2)]),
        Rewrite(file, "garbled", bytes => Garble(bytes, 0, bytes.Length)),
        Rewrite(file, "garbled inside", bytes => Garble(bytes, bytes.Length / 3, bytes.Length / 4)),
        Rewrite(file, "null", _ => Stored(file, "null")),
        Rewrite(file, "a list", _ => Stored(file, """[1, {"a": null}]""")),
        new(file, "a folder", path =>
        {
            System.IO.File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inner"));
        }),
    ];

    private static byte[] Garble(byte[] bytes, int start, int length)
    {
        new Random(length).NextBytes(bytes.AsSpan(start, length));
        return bytes;
    }

    /// <summary>Each absurdity in all the members of a kind at once, and in those of the player record one by one.</summary>
    private static IEnumerable<Damage> ToValues(string file, string original)
    {
        var members = Members(Read(original)).ToList();
        foreach (var (name, number, text, list) in s_Absurdities)
        {
            (JsonValueKind Kind, JsonNode? Value)[] kinds =
            [
                (JsonValueKind.Number, number), (JsonValueKind.String, text), (JsonValueKind.Array, list),
                (JsonValueKind.Object, null),
            ];
            foreach (var (kind, value) in kinds.Where(each => each.Kind != JsonValueKind.Object || name == "null"))
            {
                var paths = members.Where(member => member.GetValueKind() == kind).Select(member => member.GetPath()).ToList();

                // Null for any one number makes the whole file unreadable, so those would all be the same trial.
                var isOneByOne = file == SaveFile.Player && (kind, value) is not (JsonValueKind.Number, null);
                foreach (var path in isOneByOne ? paths : [])
                    yield return Put($"{path} {name}", [path], value);
                if (paths.Count > 0)
                    yield return Put($"every {kind} {name}".ToLowerInvariant(), paths, value);
            }
        }

        Damage Put(string how, List<string> paths, JsonNode? value) => new(file, how, BreaksFormat: false, Spoil: path => Edit(
            path, root => Members(root).Where(member => paths.Contains(member.GetPath())).ToList()
                .ForEach(member => member.ReplaceWith(value?.DeepClone()))));
    }

    // Of a list, the first item stands for all.
    private static IEnumerable<JsonNode> Members(JsonNode node) => (node switch
    {
        JsonObject map => map.Select(member => member.Value),
        JsonArray list => list.Take(1),
        _ => [],
    }).OfType<JsonNode>().SelectMany(member => Members(member).Prepend(member));
}
