/*
 * Reads the rows of the notificator table, each a title and a message, and keys them by their
 * integer id.
 */
namespace Mistova.Game;

/// <summary>One notification text.</summary>
public sealed class TDNotificator : TableRow<TDNotificator>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Title")] public string title { get; private set; } = "";
    [Column("Msg")] public string msg { get; private set; } = "";
}

public sealed class TDNotificatorTable() : DataTable<TDNotificatorTable, TDNotificator, int>("notificator", row => row.id);
