public enum UnitEvent
{
    /// <summary>Starts the group of things that happen to a unit.</summary>
    OnXXX = 10000,
    OnSpawn,
    OnDead,
    OnEnterBattle,
    OnNotEnterBattle,
    OnGetDamage,
    OnHealHP,
    OnHealMP,
    OnGetShield,

    /// <summary>Starts the group of things that a unit does to another.</summary>
    DoXXXXX = 20000,
    DoAttack,
    DoSkill,

    OtherEvent = 100000,
    OnShopSuccess,
    OnBattleEnd,
    OnWinBattle,
    OnLoseBattle,
}
