namespace Tumbletrack.Game;

/// <summary>A row of page dots with a marker on the current one.</summary>
public sealed class DocBarScript : Script
{
    /// <summary>Where the first dot is expected to stand.</summary>
    public const float FirstDotX = -140f;

    private const float MarkerDepth = 1f;

    public List<Node> docs = [];
    public int countOfDoc = 3;

    /// <summary>The marker.</summary>
    public Node flag = null!;

    /// <summary>The first dot, which the others are copied from. It carries a button.</summary>
    public Node doc = null!;

    public List<GuiButton> docBtn = [];
    public bool inited;
    public float _distance = 60f;

    /// <summary>Builds the dots and places the marker; only the first call counts.</summary>
    public void Init(int _count, int _flag)
    {
        if (inited) return;

        inited = true;
        countOfDoc = _count;
        DrawnDoc();
        SetFlag(_flag);
    }

    public void DrawnDoc()
    {
        docs = [doc];
        docBtn = [doc.Get<GuiButton>()!];
        for (var i = 1; i < countOfDoc; i++)
        {
            var dot = doc.CopyUnder(Node);
            dot.LocalPosition = new Vector3(FirstDotX + i * _distance, 0f, 0f);

            var button = dot.Get<GuiButton>()!;
            button.FillButtonRect();
            docs.Add(dot);
            docBtn.Add(button);
        }
    }

    public void SetFlag(int _index) => flag.LocalPosition = docs[_index].LocalPosition.WithZ(MarkerDepth);
}
