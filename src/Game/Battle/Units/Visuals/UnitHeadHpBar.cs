namespace Tumbletrack.Game;

/// <summary>The health bar over a named enemy's head.</summary>
public sealed class UnitHeadHpBar : Script
{
    public UnitAttribCPN? unitAttribComponent;

    /// <summary>The local x towards which the bar shrinks.</summary>
    public float emptyPosX;

    private Vector3 fullPos;
    private Vector3 fullScale;

    /// <summary>The holder, which goes when a unit shows no bar.</summary>
    public Node gameObjectForDestroy => Node.Parent!;

    protected override void OnCreate() => (fullPos, fullScale) = (Node.LocalPosition, Node.LocalScale);

    protected override void OnFrame()
    {
        if (unitAttribComponent is { } unit) setHpBar(GuiProgressBar.safeDiv(unit.CurHp, unit.CurAttrib.hpMax));
        else Enabled = false;
    }

    public void setHpBar(float hpRatio)
    {
        Node.LocalPosition = fullPos.WithX(Maths.Lerp(emptyPosX, fullPos.X, hpRatio));
        Node.LocalScale = fullScale.WithX(fullScale.X * hpRatio);
    }
}
