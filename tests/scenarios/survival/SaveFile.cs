using System.Text.Json.Nodes;
using Calvorn.Desktop;
using Mistova.Game;

namespace Calvorn.Scenarios.Tests;

/// <summary>The encrypted records of a data folder, seen from outside the game.</summary>
internal static class SaveFile
{
    public static readonly string Player = NameOf(typeof(GameData));
    public static readonly string Account = NameOf(typeof(RewardsSaveData));

    private static readonly SaveFileSettings s_Cipher = SettingsFiles.Load("nowhere", null).SaveFiles;

    public static string Decrypt(string text) => EncryptUtil.UnAesStr(text, s_Cipher.Key, s_Cipher.Iv);

    public static string Encrypt(string json) => EncryptUtil.AesStr(json, s_Cipher.Key, s_Cipher.Iv);

    /// <summary>The player record as last saved; empty before the first save.</summary>
    public static JsonObject ReadPlayer(TempFolder data) =>
        File.Exists(data[Player]) ? Assert.IsType<JsonObject>(JsonNode.Parse(Decrypt(File.ReadAllText(data[Player])))) : [];

    public static int PassLevel(TempFolder data) => (int?)ReadPlayer(data)["passLevel"] ?? 0;

    private static string NameOf(Type record) => FormattableString.Invariant($"cache/{StableHash.Of(record.FullName ?? "")}");
}
