/*
 * Checks how object pools lend, take back and reuse their copies. The templates raise built for
 * each copy they make, which tells a reused object from a new one.
 */
namespace Blokhaven.Tests;

public sealed class PoolTests : EngineTest
{
    private int built;

    [Fact]
    public void AQueueLendsItsStockBeforeItBuildsAndNeverLendsOneObjectTwice()
    {
        var pool = Spawn(new ObjectPoolQueue(Template("thing")));
        Step();

        var first = pool.GetObject(Float3.Up);
        pool.GetObject(Float3.Zero);
        // Had the stock been passed over, built would be more than 2 after two lendings.
        Assert.Equal((2, Float3.Up, true), (built, first.Transform.Position, first.IsRunning));

        first.ReturnPool();
        // The second return must change nothing, or the queue would hold the object twice and lend
        // it to both takers below.
        first.ReturnPool();
        Assert.Same(first, pool.GetObject(Float3.Zero));
        Assert.NotSame(first, pool.GetObject(Float3.Zero));
    }

    [Fact]
    public void AnAutomaticReturnCountsFromTheLatestTaking()
    {
        var pool = Spawn(new ObjectPoolQueue(Template("thing", returnTime: 1)) { startSize = 0 });
        var thing = pool.GetObject(Float3.Zero);
        Pass(0.6);
        thing.ReturnPool();
        pool.GetObject(Float3.Zero);

        // Taken again at 0.6 seconds, the object must outlive the first taking's limit of 1.0 and
        // still run at 1.2. Its own limit falls at 1.6, before the last check at 1.7.
        Pass(0.6);
        Assert.True(thing.IsRunning);
        Pass(0.5);
        Assert.False(thing.IsRunning);
    }

    [Fact]
    public void ANameThatBorrowsATemplateReusesItsCopies()
    {
        var pool = Spawn(new OneTemplatePool(Template("shared")));

        pool.GetObject("borrower", Float3.Zero)!.ReturnPool();
        pool.GetObject("borrower", Float3.Zero);

        Assert.Equal(1, built);
    }

    private ObjectTemplate Template(string name, float returnTime = 0) =>
        new(name, () => new SceneObject($"copy {++built}").With(new ObjectPooled { returnTime = returnTime }));

    private sealed class OneTemplatePool(ObjectTemplate template) : ObjectPoolDictionary
    {
        protected override ObjectTemplate GetTemplate(string name) => template;
    }
}
