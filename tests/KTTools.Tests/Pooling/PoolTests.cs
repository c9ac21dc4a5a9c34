/*
 * Drives component pools through a headless host that advances a tenth of a second per frame. Each
 * test builds its own pool with NewPool, whose template is a Puff, then spawns and returns copies
 * and checks which object comes back, where it hangs and when it leaves by itself.
 */
namespace KTTools.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost m_Host = new() { FrameTime = 0.1f };

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_pool_reuses_the_copy_returned_last_and_grows_only_when_dry()
    {
        ComponentPool pool = NewPool(count: 2, atRoot: false);
        APoolable first = pool.Spawn()!;
        first.Despawn();
        // Returning a copy twice must not list it twice, or two of the three spawns below would
        // hand out the same object.
        first.Despawn();

        APoolable?[] spawned = [pool.Spawn(), pool.Spawn(), pool.Spawn()];

        Assert.Same(first, spawned[0]);
        Assert.Distinct(spawned);
        Assert.Equal([false, true, true, true], pool.Transform.Children.Select(child => child.Object.IsActive));
    }

    [Fact]
    public void A_root_level_copy_returns_under_the_pool_unless_all_are_taken_back_at_once()
    {
        ComponentPool pool = NewPool(count: 2, atRoot: true);
        (APoolable returned, APoolable forced) = (pool.Spawn()!, pool.Spawn()!);

        returned.Despawn();
        pool.ForceDespawnAll();

        Assert.Same(pool.Transform, returned.Transform.Parent);
        // A copy taken back by force goes inactive but stays at the root.
        Assert.Null(forced.Transform.Parent);
        Assert.False(forced.IsSpawned || forced.Object.IsActive);
    }

    [Fact]
    public void A_timed_copy_returns_itself_and_starts_its_time_afresh_when_spawned_again()
    {
        ComponentPool pool = NewPool(count: 1, atRoot: false);
        // The pool holds one copy, so the second round gets the same object; time left over from
        // the first would end it before its three seconds.
        for (int round = 0; round < 2; round++)
        {
            APoolable copy = pool.Spawn()!;
            m_Host.RunSeconds(3);
            Assert.True(copy.IsSpawned);
            m_Host.RunSeconds(0.2f);
            Assert.False(copy.IsSpawned);
        }
    }

    private static ComponentPool NewPool(int count, bool atRoot) =>
        ComponentPoolFactory.Create(new SceneObject("Puff").Add(new Puff()), count, atRoot);

    private sealed class Puff : ATimeoutPoolable
    {
        protected override APoolable BuildCopy(Transform parent) => new SceneObject("Puff", parent).Add(new Puff());
    }
}
