namespace Hollowmark.Game;

/// <summary>What the partner sees of a hero, beyond the creature.</summary>
public interface ICharacterState : ICreatureState
{
    [NetBool(Priority = 2)]
    bool Died
    {
        get => Get();
        set => Set(value);
    }

    [NetBool(Mirrored = true)]
    bool bersRotateLoop => Get();

    /// <summary>One of <see cref="GameStateCodes"/>.</summary>
    [NetInt(0, 15)]
    int GameState
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The worn items' catalogue paths: 1 head, 3 weapon, 4 body, 5 shield.</summary>
    [NetText(ascii: true, Length = 6)]
    NetArray EquipmentArray => Part<NetArray>();

    [NetNested]
    CharacterState.CharacterStats Stats => Part<CharacterState.CharacterStats>();
}

[NetType(37)]
public sealed class CharacterState : NetState, ICharacterState
{
    /// <summary>The hero's skills, attributes and level.</summary>
    [NetType(42)]
    public sealed class CharacterStats : NetRecord
    {
        [NetInt(1, 25)]
        public int SpdAttack_Lvl
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(1, 25)]
        public int StrAttack_Lvl
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 25)]
        public int SpecAttack_Lvl
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 50)]
        public int Stats_Agl
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 50)]
        public int Stats_End
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 50)]
        public int Stats_Int
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 50)]
        public int Stats_Str
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 2)]
        public int SpdAttack
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 2)]
        public int StrAttack
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 2)]
        public int SpecAttack
        {
            get => Get();
            set => Set(value);
        }

        [NetInt(0, 512)]
        public int Level
        {
            get => Get();
            set => Set(value);
        }
    }
}

/// <summary>What a player is busy with, as shown over the hero on the partner's screen.</summary>
public static class GameStateCodes
{
    /// <summary>A partner whose game is awaited again; the wire's range starts at 0, so no hero's state carries it.</summary>
    public const int WaitingReconnect = -1;
    public const int Playing = 0;
    public const int Inventory = 1;
    public const int Quests = 2;
    public const int Skills = 3;
    public const int Bestiary = 4;
    public const int Pause = 5;
    public const int Asleep = 6;
    public const int Chat = 7;
}
