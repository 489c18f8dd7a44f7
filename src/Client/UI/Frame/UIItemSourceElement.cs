using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>One row of the item source popup: the kind and name of a source and its start button.</summary>
public sealed class UIItemSourceElement : Component
{
    public UILabel? KindLabel;
    public UILabel? NameLabel;
    public UILabel? ButtonLabel;
    public UIButton? StartButton;
    public UISprite? ButtonSprite;

    private Data? mData;
    private bool translated;

    public Data? Model => mData;

    public void Set(Data data)
    {
        mData = data;
        if (KindLabel is not null)
        {
            KindLabel.Text = data.KindName;
        }
        if (NameLabel is not null)
        {
            NameLabel.Text = data.Name;
        }
        StartButton?.SetSprites(UIBase.ButtonBG(data.StartEnabled));
    }

    /// <summary>The start button's tap: an open row jumps and closes the popup; a locked one says why.</summary>
    public void OnStart()
    {
        if (mData is not { } data)
        {
            return;
        }
        if (data.StartEnabled)
        {
            if (data.StartAction is { } action)
            {
                ScreenServices.Shop.ShowShop(false);
                action.Do();
            }
            UIItemSource.Get?.Hide();
        }
        else
        {
            UIHint.ShowHint(data.StartWarningMessage, UIHint.Black, true);
        }
        data.StartCallback?.Invoke(data.StartEnabled);
    }

    protected override void Awake() => StartButton?.OnClick.Add(OnStart);

    protected override void OnEnable()
    {
        if (translated || ButtonLabel is null)
        {
            return;
        }
        translated = true;
        if (int.TryParse(ButtonLabel.Text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id))
        {
            ButtonLabel.Text = Foundation.TextConst.S(id);
        }
    }

    /// <summary>A row's data: its texts, whether it is open, what it does and whom it tells.</summary>
    public sealed class Data
    {
        public string KindName = string.Empty;
        public string Name = string.Empty;
        public bool StartEnabled;
        public string StartWarningMessage = string.Empty;
        public ISourceAction? StartAction;
        public Action<bool>? StartCallback;
    }
}
