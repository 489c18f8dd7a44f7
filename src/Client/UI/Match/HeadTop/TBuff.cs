using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>One buff icon over a player's head: the attribute's icon, an up or down mark, and the change's time left.</summary>
public struct TBuff
{
    public const string IconPrefix = "AttrKind_";
    public const float LongLife = 3f;

    public UISprite? SpriteBuff;
    public SceneObject? DeBuff;
    public SceneObject? Buff;
    public SceneObject? Info;
    public BuffIconAnimator? AnimatorInfo;
    public int ID;
    public int Kind;
    public float LifeTime;
    public bool isTimeOut;
    public float Value;

    public readonly bool InUse => Info is { ActiveSelf: true };

    /// <summary>Takes a change: a long one plays its start; the marks follow a non-zero value's sign.</summary>
    public void SetValue(int skillID, int kind, float lifeTime, float value)
    {
        Restart(lifeTime);
        ID = skillID;
        Kind = kind;
        if (SpriteBuff is not null)
        {
            SpriteBuff.SpriteName = IconPrefix + kind.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Mark(value);
    }

    /// <summary>The same change again: its time starts over.</summary>
    public void RefreshValue(float lifeTime, float value)
    {
        Restart(lifeTime);
        Mark(value);
    }

    public void Clear()
    {
        ID = 0;
        Kind = 0;
        LifeTime = 0f;
        Value = 0f;
        isTimeOut = true;
        AnimatorInfo?.Stop();
        Info?.SetActive(false);
    }

    private void Restart(float lifeTime)
    {
        LifeTime = lifeTime;
        if (lifeTime > LongLife)
        {
            AnimatorInfo?.SetTrigger(BuffIconAnimator.Init);
            isTimeOut = false;
        }
    }

    private void Mark(float value)
    {
        if (value == 0f)
        {
            return;
        }
        Value = value;
        Buff?.SetActive(value > 0f);
        DeBuff?.SetActive(value <= 0f);
    }
}
