namespace Morvik;

/// <summary>The game-flow events. The two fight events carry the character; the others carry nothing.</summary>
public enum EventID
{
    Simple_Event = 0,
    GameStart = 100,
    GameLoad = 110,
    newPlayer_UpdateNewPlayerSelect = 200,

    /// <summary>After every change of a character's health, mana or shield, not only after damage.</summary>
    fight_PlayerGetDamage = 300,
    fight_PlayerOpenGeneLock = 310,
}
