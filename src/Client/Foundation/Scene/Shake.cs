/*
 * Play records the resting local position and arms the shake; FixedUpdate then displaces the
 * object from that position until the count prepared in Awake is reached, and restores it.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Scene;

/// <summary>Shakes its object for a moment with a shrinking amplitude, then puts it back where it was.</summary>
public sealed class Shake : Component
{
    private const float Damping = 1.05f;

    private float crtTime;
    private float shakeTime = 0.2f;
    private float prelShakeTime = 0.02f;
    private int mShakeCount;
    private int mCrtCount;
    private float mShake = 1f;
    private float mCrtShake;
    private float setShake;
    private bool shakeSwitch;
    private Vector3 mStartPos;

    public bool IsShaking => shakeSwitch;

    public void Play()
    {
        mStartPos = Transform.LocalPosition;
        mShake = setShake;
        shakeSwitch = true;
        crtTime = Time.GameTime;
    }

    protected override void Awake()
    {
        mCrtCount = 0;
        mCrtShake = mShake;
        setShake = mShake;
        // 0.2 / 0.02 gives 10 displacements per shake.
        mShakeCount = (int)(shakeTime / prelShakeTime);
    }

    protected override void FixedUpdate()
    {
        if (!shakeSwitch || Time.GameTime - crtTime <= prelShakeTime)
        {
            return;
        }
        var a = mCrtShake;
        // Each offset lies between -a and 0 and is added to the resting position, so displacements
        // don't accumulate.
        Transform.LocalPosition = mStartPos + new Vector3(GameRandom.Range(0f, a) - a, GameRandom.Range(0f, a) - a, 0f);
        mCrtCount++;
        // The amplitude runs 1, 0.952, 0.907 and so on, about 0.645 by the tenth step.
        mCrtShake /= Damping;
        if (mCrtCount >= mShakeCount)
        {
            // Count and amplitude are rewound here, so the next Play begins at full strength.
            mCrtCount = 0;
            shakeSwitch = false;
            Transform.LocalPosition = mStartPos;
            mCrtShake = mShake;
        }
    }
}
