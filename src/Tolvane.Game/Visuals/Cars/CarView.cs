/*
 * Draws one car and passes its game events on to the helpers that animate it. HandleCreated builds
 * the parts, after which UpdateCarModel and UpdatePalette give them their mesh, text and colours.
 * The bob advances on fixed steps, while tilts gather during a frame and are applied together in
 * HandleLateFrame. The body moves under the car's own transform, so tilting and stretching never
 * shift the car on its track.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>
/// A car as it is seen: its body, which tilts and bobs above the track, its number, its arrows and its effects.
/// </summary>
public sealed class CarView(Car car, SettingsManager? settings) : CachedBehaviour, ICarView
{
    private static readonly Vector3 NOSE = new(0.36f, 0.4f, 0);
    private static readonly Vector3 ABOVE_THE_NUMBER = new(0, 0.86f, 0);

    private MeshRenderer m_Body = null!;
    private CarTilt m_Tilt = null!;
    private CarBob m_Bob = null!;
    private CarArrows m_Arrows = null!;
    private CarLabel m_Label = null!;
    private ParticleEmitter m_Smoke = null!;
    private ParticleEmitter m_CrashStars = null!;
    private ParticleEmitter m_CouplingStars = null!;
    private StoppedMarker m_StoppedMarker = null!;

    public Vector3 BodyScale { get; set; } = Vector3.One;

    /// <summary>The body, which tilts and stretches while the car itself stays on the track.</summary>
    public Transform AnimationParent => m_Body.Transform;

    /// <summary>
    /// While this is true the sideways lean is held. Once false, CarTilt lets it fall by 70 degrees
    /// a second, so a full lean of 9 degrees is gone in about 0.13 s. A turn sets it to true by
    /// itself, but only the caller clears it.
    /// </summary>
    public bool InSideRotationAnimation { set => m_Tilt.InSideRotationAnimation = value; }

    public bool InFrontRotationAnimation { set => m_Tilt.InFrontRotationAnimation = value; }

    public void UpdateCarModel()
    {
        m_Body.Mesh = (car.IsTrolley ? CarModels.TROLLEY : car.Data.LocomotiveID == 0 ? CarModels.COACH : CarModels.RAILCAR).Mesh;
        // The text also decides how far the label is narrowed, which takes effect when the label
        // is next shown, as SetColors does in UpdatePalette.
        m_Label.Text = car.IsTrolley ? "" : Assembling.NumberText(car.Data.CarID, car.Data.LocomotiveID);
    }

    public void UpdatePalette(WorldPalette palette)
    {
        Palette_ColorChannels channels = car.Data.LocomotiveID == 0 ? palette.CarChannels : palette.CarChannels2;
        m_Body.Material = Assembling.Toon(channels);
        m_Label.SetColors(channels.BChannel, palette.CarLabelErrorColor);
        m_Smoke.Material = m_CrashStars.Material = m_CouplingStars.Material = Assembling.Toon(palette.CarCrashVFXChannels);
    }

    public void Reset()
    {
        BodyScale = Vector3.One;
        m_Tilt.Reset();
        m_Bob.Reset();
        m_Smoke.Extinguish();
        m_Label.FinishNumberFlash();
        m_StoppedMarker.IsStopped = false;
    }

    public void SetArrows(bool front, bool back) => m_Arrows.Show(front, back);

    /// <summary>
    /// The cross product of the headings picks the side: from (1, 0) to (0, 1) it is -1, which
    /// leans towards +9 degrees. Going straight on gives 0 and changes nothing.
    /// </summary>
    public void HandleSideRotationInAction(float progress, Int2 heading, Int2 nextHeading) =>
        m_Tilt.HandleSideRotationInAction(progress, heading, nextHeading);

    public void HandleFrontRotationInAction(float progress, bool isStarting) =>
        m_Tilt.HandleFrontRotationInAction(progress, isStarting);

    /// <summary>
    /// Lasts for one frame, so a lasting tilt must be added again each frame. Positions are
    /// averaged with the two tilts that CarTilt adds itself, so a single call contributes a third
    /// of its shift but its whole rotation.
    /// </summary>
    public void Rotate(ECarPivot pivot, float degrees, Vector3 axis) => m_Tilt.Rotate(pivot, degrees, axis);

    public void PlayCrashEffect() => OrientCarVFXFront(m_CrashStars).Play();

    public void PlayCouplingEffect() => OrientCarVFXFront(m_CouplingStars).Play();

    public void PlayCrashSmoke() => m_Smoke.Play();

    public void DeployStoppedVFX() => m_StoppedMarker.IsStopped = true;

    public void DeployNumberFlash() => m_Label.DeployNumberFlash();

    protected override void HandleCreated()
    {
        var unpainted = Material.Toon();
        // Comes first because AnimationParent reads m_Body, and the tilt, arrows and label are all
        // built on it. The arrows must in turn precede the label, which tints them.
        m_Body = Transform.Stand(null, unpainted);
        m_Tilt = new CarTilt(AnimationParent);
        m_Bob = new CarBob(car);
        m_Arrows = new CarArrows(Transform, AnimationParent, settings);
        m_Label = CarLabel.Create(AnimationParent, m_Arrows);
        m_Smoke = Transform.Emitter(Effects.CrashSmoke, unpainted, NOSE);
        m_CrashStars = Transform.Emitter(Effects.CrashStars, unpainted, NOSE);
        m_CouplingStars = Transform.Emitter(Effects.Coupling, unpainted, NOSE);
        m_StoppedMarker = StoppedMarker.Create(Transform, ABOVE_THE_NUMBER, settings);
        m_Arrows.InitializeArrowAnimationSpeed();
    }

    protected override void HandleStep()
    {
        m_Bob.Step();
        // A crash may cut short the action that was stretching the body. In a tunnel it stays short, to fit under the hood.
        if (car is { IsCrashed: true, CurrentTile: not TunnelTile })
            BodyScale = CarBob.Relax(BodyScale);
    }

    protected override void HandleLateFrame()
    {
        m_Tilt.Apply();
        // Written anew every frame, so a stretch from elsewhere has to go through BodyScale to
        // last.
        AnimationParent.LocalScale = m_Bob.Scale * BodyScale;
    }

    private static ParticleEmitter OrientCarVFXFront(ParticleEmitter stars)
    {
        stars.Transform.Rotation = Viewpoint.Heading;
        return stars;
    }
}
