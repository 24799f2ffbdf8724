using System.Runtime.CompilerServices;

namespace Calvorn.Testing;

/// <summary>Compiled into each test project above the engine, so that save files work without a host's settings.</summary>
internal static class TestSaveFiles
{
    [ModuleInitializer]
    internal static void Use() => Ostrel.SerializeHelper.SaveFiles = new("testsavekey", "testsaveivs");
}
