namespace Tumbletrack.Game;

/// <summary>A script of which there is one, made on first use.</summary>
public abstract class Singleton<T> : Script where T : Singleton<T>, new()
{
    private static T? m_Instacne;
    private static bool m_IsDestroy;

    public static T I => m_Instacne.IsLive() ? m_Instacne : new Node(typeof(T).Name).Add<T>();

    /// <summary>The instance has been destroyed, and no other has taken its place.</summary>
    public static bool IsDestroy => m_IsDestroy;

    protected sealed override void OnCreate() => Register();

    protected override void OnDestroyed()
    {
        if (m_Instacne == this) (m_Instacne, m_IsDestroy) = (null, true);
    }

    /// <summary>False for a second instance, which removes itself.</summary>
    protected virtual bool Register()
    {
        if (m_Instacne.IsLive())
        {
            Node.Destroy();
            return false;
        }

        (m_Instacne, m_IsDestroy) = ((T)this, false);
        return true;
    }
}
