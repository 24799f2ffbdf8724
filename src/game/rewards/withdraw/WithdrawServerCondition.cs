/*
 * Measures what a withdraw option asks of the player, as a current number against a target.
 * CreatWithdrawCondition makes the object for a type, and SetTarget must then read its target from
 * text. After that, progress, isPass and the texts are worked out at each call from the player's
 * present data, so they can change between two reads. The balance has its own class, while the
 * whole-number conditions share WithdrawCountCondition and supply only a count and a sentence.
 */
namespace Mistova.Game;

/// <summary>The numbers are those in the names of the service's withdraw tasks.</summary>
public enum WithdrawServerConditionType
{
    /// <summary>
    /// Numbered from 0 by position, so inserting or moving a member would change what existing task
    /// names ask for: "1|2" is read as Level with target 2.
    /// </summary>
    PackBalance,
    Level,
    PigMap,
    Invite,
    PigWithdrawCount,
}

/// <summary>Something that the player must reach before a withdraw option pays.</summary>
public abstract class WithdrawServerCondition(WithdrawServerConditionType type)
{
    public WithdrawServerConditionType ConditionType => type;

    /// <summary>1 at the target, and more beyond it.</summary>
    public abstract float progress { get; }

    /// <summary>As "1/3".</summary>
    public abstract string ProgressText { get; }

    public bool isPass => progress >= 1;

    /// <summary>
    /// Null for a number without a member, which a cast from int lets through. ReadConditions then
    /// gives the option no conditions at all.
    /// </summary>
    public static WithdrawServerCondition? CreatWithdrawCondition(WithdrawServerConditionType type) => type switch
    {
        WithdrawServerConditionType.PackBalance => new ConditionPackBalance(),
        WithdrawServerConditionType.Level => new ConditionPackLevel(),
        WithdrawServerConditionType.PigMap => new ConditionPackPigMap(),
        WithdrawServerConditionType.Invite => new ConditionPackInvite(),
        WithdrawServerConditionType.PigWithdrawCount => new ConditionPigWithdrawCount(),
        _ => null,
    };

    /// <summary>False when the text is not a number of the right kind.</summary>
    public abstract bool SetTarget(string target);

    /// <summary>What is still to do, with markup.</summary>
    public abstract string conditionDesc();

    /// <summary>
    /// A target of 0 or less counts as met, which also avoids dividing by zero: 1 of 2 gives 0.5, 3
    /// of 2 gives 1.5, and 0 of 0 gives 1. A condition whose SetTarget has not run therefore passes
    /// too.
    /// </summary>
    protected static float Ratio(float current, float target) => target > 0 ? current / target : 1;
}

/// <summary>A red-pack balance, in yuan.</summary>
public sealed class ConditionPackBalance() : WithdrawServerCondition(WithdrawServerConditionType.PackBalance)
{
    private double m_Target;

    public double targetSum => m_Target;

    /// <summary>
    /// Both sides are narrowed alike before the division, so a balance of 0.3 against a target of
    /// 0.3 gives exactly 1.
    /// </summary>
    public override float progress => Ratio((float)BonusMgr.S.GetServerPackRealCount(), (float)targetSum);

    public override string ProgressText => $"{GetCurSum()}/{targetSum.ToStringNormal()}";

    public string GetCurSum() => BonusMgr.S.GetServerPackRealCount().ToStringNormal();

    public override bool SetTarget(string target) => DecimalText.TryParse(target, out m_Target);

    /// <summary>
    /// Names the whole target, where the count conditions name only what is missing.
    /// </summary>
    public override string conditionDesc() => $"余额达到<color=#F12323>{targetSum.ToStringNormal()}</color>元可提现";
}

/// <summary>A whole number to reach.</summary>
/// <param name="description">Takes the number that is still missing.</param>
public abstract class WithdrawCountCondition(WithdrawServerConditionType type, string description) : WithdrawServerCondition(type)
{
    private int m_Target;

    public int targetSum => m_Target;

    public override float progress => Ratio(GetCurSum(), targetSum);

    public override string ProgressText => $"{GetCurSum()}/{targetSum}";

    public abstract int GetCurSum();

    /// <summary>
    /// Refuses text such as "2.5". A failure leaves the target at 0, which Ratio takes as met, so
    /// the caller must discard the condition when this returns false.
    /// </summary>
    public override bool SetTarget(string target) => int.TryParse(target, out m_Target);

    /// <summary>
    /// With a target of 5 and a count of 3, the sentence names 2.
    /// </summary>
    public override string conditionDesc() => string.Format(description, targetSum - GetCurSum());
}

public sealed class ConditionPackLevel()
    : WithdrawCountCondition(WithdrawServerConditionType.Level, "再通过<color=#F12323>{0}</color>关即可提现")
{
    /// <summary>
    /// Counts the levels already passed, one less than PlayerTexts.Level shows: a target of 2 is
    /// met while level 3 is being played.
    /// </summary>
    public override int GetCurSum() => PlayerInfoMgr.data.passLevel;
}

public sealed class ConditionPackPigMap()
    : WithdrawCountCondition(WithdrawServerConditionType.PigMap, "再获得<color=#F12323>{0}</color>种小猪即可提现")
{
    public override int GetCurSum() => TDLevelConfigTable.GetUnlockPigMaxId();
}

public sealed class ConditionPackInvite()
    : WithdrawCountCondition(WithdrawServerConditionType.Invite, "再邀请<color=#F12323>{0}</color>名好友即可提现")
{
    public override int GetCurSum() => RewardsMgr.S.m_InviteCount;
}

public sealed class ConditionPigWithdrawCount()
    : WithdrawCountCondition(WithdrawServerConditionType.PigWithdrawCount, "再完成<color=#F12323>{0}</color>次猪币提现即可提现")
{
    public override int GetCurSum() => PlayerInfoMgr.data.pigWithdrawCount;
}
