namespace Tumbletrack.Game;

/// <summary>Puts the front end's models on their stands.</summary>
public static class ShowcaseModels
{
    public const string Folder = "Actor/";
    public const string Suffix = "_Showoff";

    /// <summary>Ends the name of a character's transformed form.</summary>
    public const string TransformedSuffix = "_People";

    /// <summary>A copy of a model, under its own name, at the stand's origin.</summary>
    public static Node Place(string model, Node stand)
    {
        var copy = Assets.Require<Node>(Folder + model).CopyUnder(stand);
        copy.Name = model;
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        return copy;
    }
}
