using Ostrel;
using Ostrel.FixtureApp;

// The smallest application on the framework, for tests that need real restarts and kills.
// Arguments: the data folder, the package, and "save-for-ever" to go on saving until it is killed.
EngineConsole.Received += message =>
{
    if (message.Level >= ConsoleLevel.Warning)
        Console.Error.WriteLine(message.Text);
};
ContentTypes.Register(typeof(Log).Assembly);
SerializeHelper.SaveFiles = new("fixturekeys", "fixtureivec");
using var host = new HeadlessHost(new HostOptions { DataFolder = args[0], PackagePath = args[1] }, DateTimeOffset.UnixEpoch);

var application = SampleApplication.S;
while (application.Report is null && Clock.RealTime < 60)
    host.StepFrames();
Console.WriteLine(application.Report);

while (args is [_, _, "save-for-ever"])
{
    DataClassHandler<Diary>.data.AddVisit();
    DataClassHandler<Diary>.Save();
    Console.WriteLine(DataClassHandler<Diary>.data.visits);
}
