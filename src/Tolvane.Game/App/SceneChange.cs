namespace Tolvane.Game.App;

/// <summary>Loads a scene for a caller who has something to do once it stands.</summary>
public static class SceneChange
{
    public static void Load(string name, Action handleLoaded, ELoadMode mode = ELoadMode.Replace)
    {
        SceneLoader scenes = Runtime.Current.Scenes;
        scenes.OnLoaded += HandleLoaded;
        scenes.Load(name, mode);

        void HandleLoaded(Scene scene, ELoadMode _)
        {
            if (scene.Name != name)
                return;

            scenes.OnLoaded -= HandleLoaded;
            handleLoaded();
        }
    }
}
