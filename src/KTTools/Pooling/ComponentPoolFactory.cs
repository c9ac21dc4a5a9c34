/*
 * Puts a pool on a new scene object named after the template's, so "Coin" gives "CoinPool", and
 * initialises it, which moves the template beneath it.
 */
namespace KTTools;

/// <summary>Makes a ready pool in one call.</summary>
public static class ComponentPoolFactory
{
    public static ComponentPool Create(
        APoolable template, int initialCount = ComponentPool.DEFAULT_INITIAL_COUNT, bool spawnAtRootLevel = false)
    {
        ComponentPool pool = new SceneObject(template.Object.Name + "Pool").Add(new ComponentPool());
        pool.Initialize(template, initialCount, spawnAtRootLevel);
        return pool;
    }
}
