namespace Tumbletrack.Game;

/// <summary>Keeps the one shared text table alive across scenes and looks texts up in its default language.</summary>
public sealed class TextResLang : Script
{
    /// <summary>The entry of the first group that is logged at start-up, to show which table was loaded.</summary>
    public const int StartUpEntry = 92;

    private const string InstanceName = "textResI";

    public static LanguageString? textResInstance;

    /// <summary>The template of the table.</summary>
    public LanguageString textRes = null!;

    protected override void OnCreate()
    {
        if (textResInstance.IsLive())
        {
            Node.Destroy();
            return;
        }

        findTextResInstance(textRes);
        Log.Info(get(TextResGroupEnum.ATTRIBUTE, StartUpEntry));
    }

    public static string get(TextResGroupEnum group, int index) =>
        (textResInstance ?? throw new InvalidOperationException("The scene has no TextResLang.")).defLang[(int)group][index];

    /// <summary>The shared table, made from the template if there is none yet.</summary>
    public static LanguageString findTextResInstance(LanguageString template)
    {
        if (!textResInstance.IsLive()) textResInstance = Scenes.FindByName(InstanceName)?.Get<LanguageString>() ?? MakeInstance(template);
        return textResInstance;
    }

    private static LanguageString MakeInstance(LanguageString template)
    {
        var node = template.Node.Copy();
        node.Name = InstanceName;
        node.KeepAcrossScenes();
        return node.Get<LanguageString>()!;
    }
}
