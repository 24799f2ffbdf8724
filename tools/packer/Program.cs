/*
 * Runs one of three commands: pack builds one package, fixtures builds one for each fixture
 * folder, and sheet draws a folder of SVG files on one picture. The first two register types
 * before they make a GameContent, because its constructor decodes every asset. Only pack runs
 * ContentChecks. The exit code is 0 for success, 1 for a mistake in the content or a failed file
 * operation, and 2 for wrong arguments.
 */
using System.Reflection;
using Calvorn.Packer;

try
{
    switch (args)
    {
        case ["pack", var content, var output]:
            RegisterTypes();
            var game = new GameContent([content], CacheBeside(output));
            ContentChecks.Run(game);
            PackageWriter.Write(game, output);
            return 0;

        case ["fixtures", var content, var fixtures, var testAssembly, var outputFolder]:
            RegisterTypes();
            ContentTypes.Register(Assembly.LoadFrom(testAssembly));
            foreach (var fixture in Directory.GetDirectories(fixtures))
            {
                var name = $"{Path.GetFileNameWithoutExtension(testAssembly)}.{Path.GetFileName(fixture)}.zip";
                var package = Path.Combine(outputFolder, name);
                PackageWriter.Write(new GameContent([content, fixture], CacheBeside(package)), package);
            }

            return 0;

        case ["sheet", var content, var folder, var output]:
            ContactSheet.Write(content, folder, output);
            return 0;

        default:
            Console.Error.WriteLine("""
                usage: packer pack CONTENT PACKAGE
                       packer fixtures CONTENT FIXTURES TEST_ASSEMBLY OUTPUT_FOLDER
                       packer sheet CONTENT SVG_FOLDER PICTURE
                """);
            return 2;
    }
}
catch (Exception exception) when (exception is ContentException or ContentErrors or IOException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static void RegisterTypes() =>
    ContentTypes.Register(Assembly.Load("Ostrel"), Assembly.Load("Mistova.Game"), Assembly.Load("Calvorn.StandIns"));

// For out/game.zip this is out/cache, so the packages of all fixtures share one cache.
static BuildCache CacheBeside(string package) => new(Path.Combine(Path.GetDirectoryName(package) ?? "", "cache"));
