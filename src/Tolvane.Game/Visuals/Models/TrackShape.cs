namespace Tolvane.Game.Visuals;

/// <summary>
/// The models of one shape of track: its rails, the player's sleepers, the ballasted sleepers of fixed track, and for a
/// three-way piece the arrow along the way that it turns a car.
/// </summary>
public sealed record TrackShape(Model Metal, Model Wood, Model Fixed, Model? Junction = null)
{
    public TrackShape Mirrored() => new(Metal.Mirrored(), Wood.Mirrored(), Fixed.Mirrored(), Junction?.Mirrored());
}
