namespace Tumbletrack.Content;

public sealed partial class Ui
{
    public const float WindowDepth = 25f;
    public const float PopupDepth = 50f;

    /// <summary>A closed window, raised by y. It still needs a way out: its close button or its back button.</summary>
    public Window Window(string name, string title, int width, int height, float depth = WindowDepth, float y = 0f, Texture? icon = null) =>
        new(AtDepth(depth).Group(name), title, width, height, y, icon);

    /// <summary>An open window with a fitted root of its own, for a popup's template, which is copied to the origin.</summary>
    public static Window Popup(Node root, string title, int width, int height, float depth = PopupDepth)
    {
        var window = Root("Screen", parent: root).Window("Window", title, width, height, depth);
        window.Child.SetActive(true);
        return window;
    }

    /// <summary>
    /// Builds a message popup's template. One that cannot be dismissed has only its confirm button, which runs the action.
    /// </summary>
    public static ItemPopupBox MessagePopup(
        Node root, string title, string confirm = "OK", bool dismissible = true, float depth = PopupDepth)
    {
        var window = Popup(root, title, 560, 400, depth);
        return root.Add<ItemPopupBox>(popup =>
        {
            popup._text = window.Body.Paragraph("Message", "", 0f, 36f, TextLook.Ink(28f), width: 480f);
            popup.btnReTry = window.Body.Button("btnReTry", Faces.Text(confirm, Palette.Mint), 0f, -122f);
            popup.btnClose = dismissible ? window.CloseButton() : null;
            popup.canBackBtnClose = dismissible;
        });
    }

    /// <summary>A new skin for a scroll list: custom style 0 is a borderless button, 1 the descriptions.</summary>
    public static GuiSkin ListSkin()
    {
        var description = new GuiStyle { FontSize = 18f, TextColor = Palette.Cocoa, WordWrap = true };
        return new GuiSkin
        {
            Label = description,
            TextField = new GuiStyle { FontSize = 22f, TextColor = Palette.Ink, Padding = 10f },
            ScrollMark = new GuiStyle { Background = Pictures.BarFill(6, 24, Palette.Plum), Border = 3f },
            CustomStyles = [new GuiStyle { Anchor = Anchor.MiddleCenter }, description],
        };
    }
}
