/*
 * Copies a template, found by index or by name, and places the copy either at its own object or at
 * a given point. Copies parented to the object move with it through UpdatePosition and are the
 * ones that RemoveEffect and RemoveAllEffect can reach. An unknown name plays nothing, whereas an
 * index must lie within its array.
 */
namespace Tumbletrack.Game;

/// <summary>A catalogue of effect templates. Every child of its object is a running effect that follows it.</summary>
public sealed class EffectController : Script
{
    public Node[] effects = [];
    public Node[] screenEffects = [];
    public int testEffectId = 10;

    public void PlayEffect(int id, bool follow) => Play(effects[id], follow);

    public void PlayEffect(string name, bool follow)
    {
        if (GetEffect(name) is { } template) Play(template, follow);
    }

    /// <summary>The effect keeps a copy's name, so <see cref="RemoveEffect"/> passes it over.</summary>
    public void PlayEffect(int id, Vector3 collidPoint) => PlayAt(effects[id], collidPoint);

    public void PlayEffect(string name, Vector3 collidPoint)
    {
        if (GetEffect(name) is { } template) PlayAt(template, collidPoint);
    }

    public Node? GetEffect(string name) => FirstNamed(effects, name);

    public void RemoveEffect(string name)
    {
        foreach (var effect in Node.Children)
        {
            if (effect.Name == name) effect.Destroy();
        }
    }

    public void RemoveAllEffect()
    {
        foreach (var effect in Node.Children) effect.Destroy();
    }

    public void UpdatePosition(Vector3 position) => Node.LocalPosition = position;

    public void PlayScreenEffect(string name)
    {
        if (FirstNamed(screenEffects, name) is not { } template) return;

        template.Copy(template.LocalPosition, Quaternion.Identity).LocalScale = Vector3.One;
    }

    public void Test_PlayEffect() => PlayEffect(testEffectId, true);

    /// <summary>
    /// Goes through the name, so if entries 3 and 10 share one, a test id of 10 plays entry 3.
    /// </summary>
    public void Test_PlayScreenEffect() => PlayScreenEffect(screenEffects[testEffectId].Name);

    private static Node? FirstNamed(Node[] templates, string name)
    {
        foreach (var template in templates)
        {
            if (template.Name == name) return template;
        }

        return null;
    }

    private void Play(Node template, bool follow)
    {
        var effect = template.Copy(Node.Position, Quaternion.Identity);
        if (follow)
        {
            // The parent comes first because the local position, and the rotation set below, are
            // measured from it.
            effect.Parent = Node;
            effect.LocalPosition = template.LocalPosition;
        }

        effect.LocalRotation = template.LocalRotation;
        // Copies take the template's own name so that RemoveEffect can match a following effect
        // later.
        effect.Name = template.Name;
    }

    private void PlayAt(Node template, Vector3 point) => template.Copy(point, Quaternion.Identity).Parent = Node;
}
