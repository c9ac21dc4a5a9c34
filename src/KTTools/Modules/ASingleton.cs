namespace KTTools;

/// <summary>A component of which the scenes hold one, found on first use.</summary>
public abstract class ASingleton<T> : CachedBehaviour where T : ASingleton<T>
{
    private static T? m_Instance;

    public static T? Instance => m_Instance = m_Instance.IfAlive() ?? Runtime.Current.Scenes.FindFirst<T>();
}
