namespace Tumbletrack.Game;

/// <summary>The key of an account with an outside service. It never prints its value.</summary>
public readonly record struct ServiceKey(string Value)
{
    /// <summary>Empty unless the operator has set it.</summary>
    public static ServiceKey FromSetting(string setting) => new(App.Setting(setting) ?? "");

    public override string ToString() => "<key>";
}
