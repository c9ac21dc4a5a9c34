/*
 * Offers the shipped levels, with none ever in play.
 */
namespace Tolvane.Game.Puzzle;

// PENDING(puzzle): delete this file.
public abstract class ATile : AComponent;

/// <summary>
/// Shipped is read anew at each access, not kept here.
/// </summary>
public sealed class LevelManager { public LevelSelectData LevelSelectData => LevelSelectData.Shipped; public Level? CurrentLevel => null; }
public sealed class Level { public int RailCount => 0; }
