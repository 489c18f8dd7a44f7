using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>Puts the text of a text identifier into the label on its object when it starts.</summary>
public sealed class UILabelConverter : Component
{
    public int TextValue;

    protected override void Start()
    {
        if (GetComponent<UILabel>() is { } label)
        {
            label.Text = TextConst.S(TextValue);
        }
    }
}
