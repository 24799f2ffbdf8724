namespace Calvorn.StandIns;

/// <summary>What all the stand-ins share. Each is handed this when it is made.</summary>
public sealed class StandInContext
{
    public const string FolderName = "standins";

    private StandInContext() => Network = new StandInNetwork(Faults);

    /// <summary>Their own corner of the data folder, out of reach of whatever clears the game's cache.</summary>
    public string Folder { get; } = DataFolders.Make(FolderName);

    public Journal Journal { get; } = new(Path.Combine(DataFolders.Persistent, Journal.FileName));

    public FaultSwitch Faults { get; } = new();

    public StandInNetwork Network { get; }

    /// <summary>Makes one and connects it to the running engine's web and Java bridge.</summary>
    public static StandInContext Install()
    {
        var context = new StandInContext();
        Web.UseHandler(context.Network);
        JavaBridge.Register("java.util.HashMap", new JavaHashMap.Class());
        return context;
    }

    /// <summary>What an SDK sends without waiting for an answer: it goes into the journal, or is lost under a fault.</summary>
    public void Send(string service, string name, params IEnumerable<(string Key, object? Value)> values)
    {
        if (Faults.For(service, name).Kind == FaultKind.Work)
            Journal.Write(service, name, values);
    }

    public StateFile<T> OpenState<T>(string name) where T : class, new() => new(Path.Combine(Folder, name + ".json"));
}
