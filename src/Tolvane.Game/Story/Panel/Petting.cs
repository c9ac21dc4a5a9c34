/*
 * Keeps at most one pet petted, whether a pointer presses its button or the gamepad cursor rests
 * on it while the pad's button is held. Both ways end in Pet and CancelPet, which switch the view,
 * the vibration, the sound and the events together, with m_Petted as the shared record. The pad's
 * way takes two inputs: SetVirtualPet reports the button, and TrackGamepadCursor compares the
 * cursor's place with the pets. The pets must stand in the order of EPetCharacter, whose value is
 * used as their index.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Story;

/// <summary>Who is being petted, by a pointer or by the pad's cursor, and the sound and haptic that go with it.</summary>
public sealed class Petting(PetView[] pets, StoryManager story, AppManager app)
{
    /// <summary>
    /// Null while no pet is petted; CancelPet relies on this to do nothing when called again.
    /// </summary>
    private PetView? m_Petted;
    /// <summary>
    /// The pad's button is held, whether or not the cursor is on a pet.
    /// </summary>
    private bool m_IsVirtualPetting;
    /// <summary>
    /// The present hold has already been used to pet, which keeps later tracking calls from
    /// starting it over.
    /// </summary>
    private bool m_IsVirtualPetOn;
    private bool m_IsPetAreaEntered;

    /// <summary>The flag says whether it is the pad that pets.</summary>
    public AEvent<bool> OnPettingAnimationStart { get; } = new();

    public AEvent<bool> OnPettingAnimationStop { get; } = new();

    public AEvent OnPettingAreaEnter { get; } = new();

    public AEvent OnPettingAreaExit { get; } = new();

    private AppManager App => app;

    private GameCursor Cursor => story.UIMgr.GameCursor;

    public void BindActiveButtons(AEventBinder binder, bool isMobile)
    {
        // Paired with the pets by position, so the order must match theirs; Zip stops at the
        // shorter list, and a fourth pet would get no handlers.
        Action[] handlers = [HandlePetBigDog, HandlePetSmallDog, HandlePetCatPostworkerDog];
        foreach ((PetView pet, Action handlePet) in pets.Zip(handlers))
        {
            UIButton button = pet.ChooseButton(isMobile);
            binder.Bind(button.OnDown, handlePet);
            binder.Bind(button.OnUp, HandleCancelPet);
            binder.Bind(button.OnEnter, HandlePetAreaEnter);
            binder.Bind(button.OnExit, HandlePetAreaExit);
        }
    }

    public void PetBigDog(bool virtualPet) => Pet(EPetCharacter.BigDog, virtualPet);

    public void PetSmallDog(bool virtualPet) => Pet(EPetCharacter.SmallDog, virtualPet);

    public void PetCatPostworker(bool virtualPet) => Pet(EPetCharacter.CatPostworker, virtualPet);

    /// <summary>Says whether the pad's petting button is held.</summary>
    public void SetVirtualPet(bool value)
    {
        // A press alone pets nobody: the next TrackGamepadCursor that finds a pet does, so the
        // button may be pressed first and the cursor moved onto a pet afterwards.
        m_IsVirtualPetting = value;
        if (!value)
            HandleCancelVirtualPet();
    }

    /// <summary>Ends any petting, whatever is still held.</summary>
    public void End()
    {
        // Needs the flag before it is cleared, so that listeners learn whether the pad was
        // petting.
        CancelPet(m_IsVirtualPetOn);
        (m_IsVirtualPetting, m_IsVirtualPetOn) = (false, false);
    }

    public void TrackGamepadCursor()
    {
        if (PetUnderGamepadCursor() is { } pet)
            HandleVirtualPet(pet.Character);
        else
            HandleCancelVirtualPet();
    }

    /// <summary>Where two overlap it is the one in front, as for the mouse.</summary>
    public PetView? PetUnderGamepadCursor()
    {
        // A hidden gamepad cursor fails the loop's condition at once, so it touches no pet.
        for (int i = pets.Length - 1; i >= 0 && Cursor.IsGamepadVisible; i--)
        {
            if (IsGamepadCursorOnButton(pets[i].PetButton))
                return pets[i];
        }

        return null;
    }

    private static Rect GetButtonMinMaxCords(UIButton button) => button.RectTransform.ScreenBounds;

    private bool IsGamepadCursorOnButton(UIButton button) =>
        GetButtonMinMaxCords(button).Contains(Cursor.GamepadCursor.Position.AsVector2());

    private void Pet(EPetCharacter pet, bool virtualPet)
    {
        if (!story.IsStoryInteractable)
            return;

        // Stops the pet before this one, whose view would otherwise stay petted once m_Petted
        // points elsewhere.
        CancelPet(virtualPet);
        m_Petted = pets[(int)pet];
        m_Petted.IsPetted = true;
        App.Vibrations.StartPetVibration();
        App.Audio.PlayStoryPetting();
        OnPettingAnimationStart.Invoke(virtualPet);
    }

    private void CancelPet(bool virtualPet)
    {
        if (m_Petted == null)
            return;

        // The state is cleared before the event goes out, so a listener that cancels again finds
        // nothing to do.
        m_Petted.IsPetted = false;
        m_Petted = null;
        App.Vibrations.StopPetVibration();
        App.Audio.StopStoryPetting();
        OnPettingAnimationStop.Invoke(virtualPet);
    }

    private void HandlePetBigDog() => PetBigDog(virtualPet: false);

    private void HandlePetSmallDog() => PetSmallDog(virtualPet: false);

    private void HandlePetCatPostworkerDog() => PetCatPostworker(virtualPet: false);

    private void HandleCancelPet() => CancelPet(virtualPet: false);

    private void HandlePetAreaEnter() => OnPettingAreaEnter.Invoke();

    private void HandlePetAreaExit()
    {
        // Taking up the pad makes the mouse leave the pet that it rests on, which must not end what the pad has begun.
        if (!m_IsVirtualPetOn)
            CancelPet(virtualPet: false);
        OnPettingAreaExit.Invoke();
    }

    private void HandleVirtualPet(EPetCharacter pet)
    {
        if (!m_IsPetAreaEntered)
        {
            m_IsPetAreaEntered = true;
            OnPettingAreaEnter.Invoke();
        }

        // One hold starts petting once; it can start again after the button is released or the
        // cursor has left the pets.
        if (m_IsVirtualPetting && !m_IsVirtualPetOn)
        {
            m_IsVirtualPetOn = true;
            Pet(pet, virtualPet: true);
        }
    }

    private void HandleCancelVirtualPet()
    {
        // Tracking comes here whenever the cursor is off the pets, so only petting begun by the
        // pad is ended and a pointer's stroke goes on.
        if (m_IsVirtualPetOn)
            CancelPet(virtualPet: true);
        if (m_IsPetAreaEntered)
            OnPettingAreaExit.Invoke();
        (m_IsVirtualPetOn, m_IsPetAreaEntered) = (false, false);
    }
}
