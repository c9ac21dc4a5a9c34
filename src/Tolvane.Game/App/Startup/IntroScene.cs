using Tolvane.Game.Interface;

namespace Tolvane.Game.App;

/// <summary>Builds the start-up scene: a plain backdrop, since it is usually gone within a few frames.</summary>
public static class IntroScene
{
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Theme.CREAM });
        new SceneObject("Intro").Add(new IntroManager());
    }
}
