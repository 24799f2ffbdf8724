/*
 * Checks that state kept by a context survives being opened again under the same name, and what
 * becomes of it when its JSON file is broken.
 */
namespace Calvorn.StandIns.Tests;

public sealed class StateFileTests : EngineTest
{
    [Fact]
    public void State_outlives_its_owner_and_a_damaged_file_is_set_aside()
    {
        var context = StandInContext.Install();
        context.OpenState<Counter>("ads").Change(counter => counter.Shown++);
        Assert.Equal(1, context.OpenState<Counter>("ads").Read(counter => counter.Shown));

        var path = Path.Combine(context.Folder, "ads.json");
        File.WriteAllText(path, "{\"shown\":");
        // The cut-off JSON can't be read, so counting starts again from 0 and gives 1, not 2.
        Assert.Equal(1, context.OpenState<Counter>("ads").Change(counter => ++counter.Shown));
        Assert.Equal("{\"shown\":", File.ReadAllText(path + ".damaged"));
    }

    private sealed class Counter
    {
        public int Shown { get; set; }
    }
}
