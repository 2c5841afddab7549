namespace Tumbletrack.Game;

/// <summary>A developer's screen that shows the device's id for push messages. It belongs in no scene.</summary>
public sealed class TestUMengPushPlugin : Script
{
    public string id = "";

    protected override void OnCreate() => UMengPushPlugin.init("Main Camera", isDebugMode: true);

    protected override void OnFrame()
    {
        if (Input.IsDown(Key.Escape)) App.Quit();
    }

    protected override void OnGui()
    {
        if (Gui.Button(new Rect(0f, 0f, 200f, 50f), "id")) id = UMengPushPlugin.getRegistrationId();
        Gui.Label(new Rect(0f, 200f, 200f, 50f), id);
    }
}
