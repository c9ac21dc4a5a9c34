/*
 * Puts a station together from a platform, a sign with its number, a striped canvas of gauges, the
 * waiting passengers and a marker for failure. The model, label, colours and passenger count
 * arrive through separate calls, and the model has to be chosen before the passengers are shown.
 * During a run, the fill and scale methods drive the gauges and figures, and SetInitialState puts
 * them back. Late in every frame the sign is placed and turned again to suit the station's
 * rotation.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A station's platform, with its passengers by the track and its sign behind them.</summary>
public sealed class StationView(BoardMaterials materials, SettingsManager? settings) : CachedBehaviour, IStationView
{
    private const float TOP = StationModels.PLATFORM_TOP;
    private const float LETTER_HEIGHT = 0.4f;

    /// <summary>By rotation. A sign on the near side stands further off, so that it does not hide the passengers.</summary>
    private static readonly float[] SIGN_DISTANCES = [1.1f, 1.17f, 1.36f, 1.17f];

    private MeshRenderer m_Platform = null!;
    private MeshRenderer m_SignContents = null!;
    private WorldLabel m_Number = null!;
    private StationCanvas m_Canvas = null!;
    private StoppedMarker m_FailVFX = null!;
    private Passengers m_Passengers = null!;

    /// <summary>Whether a locomotive that the station knows has chosen who waits on it; no one waits for another.</summary>
    private bool m_HasFigures;

    /// <summary>
    /// An ID other than 0 or 1 changes nothing, so the earlier models stay. Once a known locomotive
    /// has set m_HasFigures, it remains true.
    /// </summary>
    public void UpdatePlatformModel(int locomotiveID)
    {
        if (locomotiveID is not (0 or 1))
            return;

        m_HasFigures = true;
        m_Platform.Mesh = (locomotiveID == 0 ? StationModels.PLATFORM : StationModels.MAIL_PLATFORM).Mesh;
        m_SignContents.Mesh = (locomotiveID == 0 ? StationModels.SIGN : StationModels.MAIL_SIGN).Mesh;
        m_Passengers.Figure = locomotiveID == 0 ? StationModels.TRAVELLER : StationModels.POSTIE;
    }

    /// <summary>
    /// The car ID counts from zero: car 2 reads "3" for locomotive 0 and "III" for locomotive 1,
    /// while car 4 reads "5" for both. The width depends on the text, so it is worked out after it.
    /// </summary>
    public void UpdateStationIDLabel(int carID, int locomotiveID)
    {
        m_Number.Text = Assembling.NumberText(carID, locomotiveID);
        m_Number.Transform.LocalScale = new Vector3(CarLabel.Squeeze(m_Number.Text), 1, 1);
    }

    public void EnablePassengers(int count)
    {
        m_Passengers.Show(count);
        // Show makes figures visible, so they are hidden again afterwards. A later
        // UpdatePlatformModel does not bring them back by itself; that takes another call to this
        // method.
        if (!m_HasFigures)
            m_Passengers.PassengersList.ForEach(figure => figure.SetVisible(false));
    }

    /// <summary>
    /// BoardMaterials replaces its materials when the palette changes, and this call is what makes
    /// the platform, sign and figures take up the new ones.
    /// </summary>
    public void SetMaterialsData(int locomotiveID)
    {
        m_Platform.Material = m_SignContents.Material = materials.Platform(locomotiveID);
        m_Passengers.Paint();
    }

    public void SetInitialState(int rotation)
    {
        UpdateCanvasStatus(true);
        m_Canvas.StoppingIndicator.FillAmount = m_Canvas.LoadingIndicator.FillAmount = m_Canvas.StartingIndicator.FillAmount = 1;
        m_Passengers.Restore();
        m_FailVFX.IsStopped = false;
    }

    public void UpdateCanvasStatus(bool status) => m_Canvas.UpdateCanvasStatus(status);

    public void SetStoppingFill(float amount) => m_Canvas.StoppingIndicator.FillAmount = amount;

    public void SetStartingFill(float amount) => m_Canvas.StartingIndicator.FillAmount = amount;

    public void SetPassengerScale(int index, Vector3 scale)
    {
        m_Passengers.SetScale(index, scale);
        // Passengers below the index count as still waiting: with four in all, index 2 at scale
        // 0.5 gives (2 + 0.5) / 4 = 0.625. The cap at 1 keeps a figure that swells from counting
        // as more than one, and the divisor of at least 1 covers an empty platform.
        m_Canvas.LoadingIndicator.FillAmount = (index + MathF.Min(scale.X, 1)) / Math.Max(m_Passengers.Count, 1);
    }

    public void ResetPassengerScale() => m_Passengers.Settle();

    public void PlayFailVFX() => m_FailVFX.IsStopped = true;

    protected override void HandleCreated()
    {
        m_Platform = Transform.Stand(StationModels.PLATFORM, materials.Platform(0));
        m_SignContents = Transform.Stand(StationModels.SIGN, m_Platform.Material);
        m_Number = m_SignContents.Transform.Label(LETTER_HEIGHT, StationModels.SIGN_FACE);
        m_Number.Color = materials.Palette.CarChannels.BChannel;
        m_Canvas = Transform.Child("Canvas", new Vector3(0, TOP + 0.004f, 0.46f)).Object.Add(new StationCanvas());
        m_Passengers = Transform.Child("Passengers", new Vector3(0, TOP, 0.64f)).Object.Add(new Passengers(materials));
        m_FailVFX = StoppedMarker.Create(m_SignContents.Transform, new Vector3(0.34f, 0.56f, 0), settings);
        // Needs the canvas, passengers and marker, so it comes after they are made.
        SetInitialState(0);
    }

    // The editor turns a station without telling it, so the sign and the figures face the camera anew in every frame.
    protected override void HandleLateFrame()
    {
        // Turns the direction of the right axis into quarter turns. Along X it gives 0 + 4, so 0;
        // along Z it gives 1 + 4, so 1; along -Z it gives -1 + 4, so 3. Adding 4 keeps the
        // remainder from going negative, and along -X both 2 and -2 end as 2.
        int rotation = Maths.Round(MathF.Atan2(Transform.Right.Z, Transform.Right.X) / MathF.PI * 2 + 4) % 4;
        m_SignContents.Transform.LocalPosition = new Vector3(0, TOP, SIGN_DISTANCES[rotation]);
        m_SignContents.Transform.Rotation = Viewpoint.Heading;
        // The number is a child of the sign, so it is turned after the sign; it also takes the
        // camera's tilt, while the sign stays upright.
        m_Number.Transform.Rotation = Viewpoint.Rotation;
        m_Canvas.UpdateTransform();
    }
}
