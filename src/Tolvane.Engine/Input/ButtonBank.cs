namespace Tolvane.Engine;

/// <summary>Every button there is, so that all of them move on to the next frame or step together.</summary>
internal sealed class ButtonBank
{
    private readonly List<InputButton> m_Buttons = [];

    public InputButton Create()
    {
        m_Buttons.Add(new InputButton());
        return m_Buttons[^1];
    }

    public InputButton[] CreateOneForEach<T>() where T : struct, Enum => Array.ConvertAll(Enum.GetValues<T>(), _ => Create());

    public void BeginFrame() => m_Buttons.ForEach(button => button.BeginFrame());

    public void BeginStep() => m_Buttons.ForEach(button => button.BeginStep());
}
