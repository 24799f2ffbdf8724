namespace Calvorn.StandIns;

/// <summary>
/// Reads the rewards service's books from outside, also while a game in another process has them open.
/// Amounts are units of the asset. Without a user id it reads the user who registered last.
/// </summary>
/// <param name="dataFolder">The game's data folder.</param>
public sealed class RewardsAudit(string dataFolder, string? userId = null)
{
    private readonly RewardsDatabase m_Database = new(Path.Combine(dataFolder, StandInContext.FolderName), staysOpen: false);

    public long Balance(string asset) => m_Database.Transact(sql => new Ledger(sql, User(sql)).Balance(asset));

    public long LedgerSum(string asset) =>
        m_Database.Transact(sql => sql.Number($"SELECT SUM(delta) FROM ledger WHERE user = {User(sql)} AND asset = {asset}"));

    /// <summary>What a mission paid, or a withdraw task took, each time: oldest first.</summary>
    public List<long> Entries(string taskId) => m_Database.Transact(sql => sql.Rows(
        $"SELECT delta FROM ledger WHERE user = {User(sql)} AND source = {taskId} ORDER BY number", row => row.GetInt64(0)));

    /// <summary>How many entries each mission and withdraw task has.</summary>
    public Dictionary<string, int> EntryCounts() => m_Database.Transact(sql => sql.Rows(
        $"SELECT source, COUNT(*) FROM ledger WHERE user = {User(sql)} GROUP BY source",
        row => (row.GetString(0), row.GetInt32(1)))).ToDictionary();

    private string User(Sql sql) => userId ?? sql.Text($"SELECT id FROM users ORDER BY number DESC LIMIT 1") ?? "";
}
