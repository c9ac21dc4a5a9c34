namespace KTTools;

/// <summary>How the toolkit learns whether the player steers with a pointer. The game's input service sets it.</summary>
public static class UIInputMode
{
    public static AEvent OnChanged { get; } = new();

    /// <summary>False while the player moves a selection with keys or a pad; buttons then let the pointer through.</summary>
    public static bool IsPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnChanged.Invoke();
        }
    } = true;
}
