/*
 * Steps a sprite through the atlas names returned for a prefix, in ordinal order, and can rest on
 * the first frame between loops. RebuildSpriteList fills the shared name list at Start and on a
 * prefix change. Update spends unscaled time on the pause first, then saves it toward the next
 * frame, and ShowFrame puts the name at mIndex on the sprite. Pause, or the end of a single pass,
 * clears mActive, which stops the stepping until Play or ResetToBeginning sets it again.
 */
using Courtside.Engine.Core;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>Plays the frames of a sprite family, holding the first frame for a pause between loops (real time).</summary>
public sealed class UISpriteAnimationDelay : Component
{
    private readonly List<string> mSpriteNames = new();
    private int mFPS = 30;
    private string mPrefix = string.Empty;
    private float mDelayTime;
    private bool mLoop = true;
    private bool mSnap = true;
    private float mDelay;
    private float mDelta;
    private int mIndex;
    private bool mActive = true;

    /// <summary>The sprite it drives; the one on this object unless set.</summary>
    public UISprite? mSprite;

    public float delayTime
    {
        get => mDelayTime;
        set => mDelayTime = value;
    }

    public int frames => mSpriteNames.Count;

    public int framesPerSecond
    {
        get => mFPS;
        set => mFPS = value;
    }

    public string namePrefix
    {
        get => mPrefix;
        set
        {
            if (mPrefix == value)
            {
                return;
            }
            mPrefix = value;
            RebuildSpriteList();
        }
    }

    public bool loop
    {
        get => mLoop;
        set => mLoop = value;
    }

    public bool snap
    {
        get => mSnap;
        set => mSnap = value;
    }

    public bool isPlaying => mActive;

    public int FrameIndex => mIndex;

    public void Play() => mActive = true;

    public void Pause() => mActive = false;

    public void ResetToBeginning()
    {
        mActive = true;
        mIndex = 0;
        ShowFrame();
    }

    /// <summary>
    /// Leaves mIndex alone, so the picture changes only at the next step; an index beyond a shorter
    /// list wraps to 0 there. Without a sprite the list stays empty and Update does nothing.
    /// </summary>
    public void RebuildSpriteList()
    {
        mSprite ??= GetComponent<UISprite>();
        mSpriteNames.Clear();
        if (mSprite is null)
        {
            return;
        }
        var atlas = mSprite.Atlas ?? SpriteLibrary.Shared.Main;
        mSpriteNames.AddRange(atlas.GetListOfSprites(mPrefix));
        mSpriteNames.Sort(StringComparer.Ordinal);
    }

    protected override void Start() => RebuildSpriteList();

    protected override void OnEnable() => ResetToBeginning();

    protected override void Update()
    {
        var dt = World.Clock.UnscaledDeltaTime;
        if (mDelay > 0f && mLoop)
        {
            mDelay -= dt;
            if (mDelay > 0f)
            {
                return;
            }
        }
        mDelay = 0f;
        if (!mActive || mSpriteNames.Count < 2 || mFPS <= 0)
        {
            return;
        }
        mDelta += dt;
        var rate = 1f / mFPS;
        if (mDelta <= rate)
        {
            return;
        }
        // One update steps one frame at most and keeps the surplus: at 30 frames per second, 0.05
        // s saved up leaves about 0.017 s.
        mDelta -= rate;
        if (++mIndex >= mSpriteNames.Count)
        {
            mIndex = 0;
            // A single pass goes inactive here, so ShowFrame is skipped and the last frame stays
            // up; a loop shows frame 0 and then waits.
            mActive = mLoop;
            mDelay = mDelayTime;
        }
        if (mActive)
        {
            ShowFrame();
        }
    }

    private void ShowFrame()
    {
        if (mSprite is null || mSpriteNames.Count == 0)
        {
            return;
        }
        mSprite.SpriteName = mSpriteNames[Math.Min(mIndex, mSpriteNames.Count - 1)];
        if (mSnap)
        {
            mSprite.MakePixelPerfect();
        }
    }
}
