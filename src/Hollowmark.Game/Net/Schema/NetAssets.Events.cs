/*
 * Gives string names to the player commands and events, taken from the schema types with nameof,
 * so that a property renamed only in the schema breaks the build here instead of leaving a stale
 * string. Nothing here holds state or needs a call order. Within NetAssets a bare name such as
 * Chat_SendMessage means the nested class, so Name() returns that class's own name, while the
 * schema type has to be written Game.Chat_SendMessage. The two names must be kept equal by hand,
 * and a new property has no constant until one is added.
 */
namespace Hollowmark.Game;

/// <summary>The names of the commands and events of the schema.</summary>
public static partial class NetAssets
{
    /// <summary>
    /// Groups the names of two separate schema types, PlayerCommandsInput and PlayerCommandsResult.
    /// The grouping does not show in the strings: Input.Direction is "Direction", not
    /// "Input.Direction".
    /// </summary>
    public static class PlayerCommands
    {
        /// <summary>
        /// A nameof expression keeps only the last part of a name, so this is "PlayerCommands"
        /// without NetAssets in front.
        /// </summary>
        public static string Name() => nameof(PlayerCommands);

        /// <summary>
        /// Has no Name() of its own, and its short name differs from that of the schema type, so do
        /// not derive the type's name from this class.
        /// </summary>
        public static class Input
        {
            public const string Direction = nameof(Game.PlayerCommandsInput.Direction);

            public const string AtckSpd = nameof(Game.PlayerCommandsInput.AtckSpd);

            public const string AtckStr = nameof(Game.PlayerCommandsInput.AtckStr);

            public const string AtckSpec = nameof(Game.PlayerCommandsInput.AtckSpec);
        }

        public static class Result
        {
            public const string Position = nameof(Game.PlayerCommandsResult.Position);

            public const string Velocity = nameof(Game.PlayerCommandsResult.Velocity);
        }
    }

    public static class AttackEvent_Spd
    {
        public static string Name() => nameof(AttackEvent_Spd);

        /// <summary>
        /// Without "Game." this would still compile, but it would name this very constant, and the
        /// check against the schema type would be lost.
        /// </summary>
        public const string AttackIndex = nameof(Game.AttackEvent_Spd.AttackIndex);

        public const string Pressed = nameof(Game.AttackEvent_Spd.Pressed);
    }

    /// <summary>
    /// With no constants there is no reference to the schema type, so the compiler will not notice
    /// if that type is renamed or removed. The same holds for the other classes here that have only
    /// Name().
    /// </summary>
    public static class Event_OnUseUO
    {
        public static string Name() => nameof(Event_OnUseUO);
    }

    public static class Event_OnGetDamage
    {
        public static string Name() => nameof(Event_OnGetDamage);

        public const string Damage = nameof(Game.Event_OnGetDamage.Damage);

        public const string Source = nameof(Game.Event_OnGetDamage.Source);

        public const string ArrowSource = nameof(Game.Event_OnGetDamage.ArrowSource);

        public const string showPopup = nameof(Game.Event_OnGetDamage.showPopup);
    }

    public static class Event_OnGetItem
    {
        public static string Name() => nameof(Event_OnGetItem);

        public const string IsRecipe = nameof(Game.Event_OnGetItem.IsRecipe);
    }

    public static class Event_ContainerDamage
    {
        public static string Name() => nameof(Event_ContainerDamage);

        /// <summary>
        /// Property names are unique only within their type: this constant, the one in
        /// Event_OnGetDamage and the one in Event_SendMobStats are all "Damage". Pair it with
        /// Name() where the event matters.
        /// </summary>
        public const string Damage = nameof(Game.Event_ContainerDamage.Damage);

        /// <summary>
        /// The lower-case first letter follows the schema's property and goes into the string, so a
        /// case-sensitive lookup of "Index" would miss it.
        /// </summary>
        public const string index = nameof(Game.Event_ContainerDamage.index);

        public const string ArrowSource = nameof(Game.Event_ContainerDamage.ArrowSource);
    }

    public static class Event_ShowPopup
    {
        public static string Name() => nameof(Event_ShowPopup);

        public const string Position = nameof(Game.Event_ShowPopup.Position);

        public const string PopupText = nameof(Game.Event_ShowPopup.PopupText);

        public const string Color = nameof(Game.Event_ShowPopup.Color);
    }

    /// <summary>
    /// Names each worn item by a property of its own, whereas CharacterState has one path,
    /// "EquipmentArray[]", for the whole set.
    /// </summary>
    public static class Event_CharChangeEquip
    {
        public static string Name() => nameof(Event_CharChangeEquip);

        public const string HeadPath = nameof(Game.Event_CharChangeEquip.HeadPath);

        public const string WeaponPath = nameof(Game.Event_CharChangeEquip.WeaponPath);

        public const string BodyPath = nameof(Game.Event_CharChangeEquip.BodyPath);

        public const string ShieldPath = nameof(Game.Event_CharChangeEquip.ShieldPath);
    }

    public static class Event_DungeonGenerated
    {
        public static string Name() => nameof(Event_DungeonGenerated);

        public const string Floor = nameof(Game.Event_DungeonGenerated.Floor);
    }

    public static class GlobalEvent_GetMoney
    {
        public static string Name() => nameof(GlobalEvent_GetMoney);

        public const string ValueGold = nameof(Game.GlobalEvent_GetMoney.ValueGold);

        public const string ValueGems = nameof(Game.GlobalEvent_GetMoney.ValueGems);

        public const string GetHeal = nameof(Game.GlobalEvent_GetMoney.GetHeal);

        public const string GetMana = nameof(Game.GlobalEvent_GetMoney.GetMana);
    }

    public static class GlobalEvent_GetXP
    {
        public static string Name() => nameof(GlobalEvent_GetXP);

        public const string Value = nameof(Game.GlobalEvent_GetXP.Value);

        public const string XpSource = nameof(Game.GlobalEvent_GetXP.XpSource);
    }

    public static class GlobalEvent_PlayerSpawn
    {
        public static string Name() => nameof(GlobalEvent_PlayerSpawn);

        public const string Character = nameof(Game.GlobalEvent_PlayerSpawn.Character);

        public const string Position = nameof(Game.GlobalEvent_PlayerSpawn.Position);
    }

    public static class Event_SendMobStats
    {
        public static string Name() => nameof(Event_SendMobStats);

        /// <summary>
        /// The event says "Level" where the MobStats record says "Lvl", so the constants of the two
        /// classes cannot stand in for each other even though several others, such as Upgrade and
        /// Size, have equal values.
        /// </summary>
        public const string Level = nameof(Game.Event_SendMobStats.Level);

        public const string Upgrade = nameof(Game.Event_SendMobStats.Upgrade);

        public const string Damage = nameof(Game.Event_SendMobStats.Damage);

        public const string Armor = nameof(Game.Event_SendMobStats.Armor);

        public const string Color = nameof(Game.Event_SendMobStats.Color);

        public const string Size = nameof(Game.Event_SendMobStats.Size);
    }

    public static class AttackEvent_Strength
    {
        public static string Name() => nameof(AttackEvent_Strength);

        public const string SkillIndex = nameof(Game.AttackEvent_Strength.SkillIndex);

        public const string Pressed = nameof(Game.AttackEvent_Strength.Pressed);
    }

    public static class AttackEvent_Special
    {
        public static string Name() => nameof(AttackEvent_Special);

        public const string SkillIndex = nameof(Game.AttackEvent_Special.SkillIndex);

        public const string Pressed = nameof(Game.AttackEvent_Special.Pressed);
    }

    /// <summary>
    /// The event declares no properties, so its type name is all there is to list; a property added
    /// to it would need a constant here.
    /// </summary>
    public static class Event_OnRoll
    {
        public static string Name() => nameof(Event_OnRoll);
    }

    public static class Event_CreatureAddEffect
    {
        public static string Name() => nameof(Event_CreatureAddEffect);

        public const string Buff = nameof(Game.Event_CreatureAddEffect.Buff);

        public const string EffectType = nameof(Game.Event_CreatureAddEffect.EffectType);

        public const string Time = nameof(Game.Event_CreatureAddEffect.Time);

        public const string EffPath = nameof(Game.Event_CreatureAddEffect.EffPath);
    }

    public static class Event_ChangeBloodType
    {
        public static string Name() => nameof(Event_ChangeBloodType);

        public const string Poison = nameof(Game.Event_ChangeBloodType.Poison);

        public const string RandomSpriteIndex = nameof(Game.Event_ChangeBloodType.RandomSpriteIndex);
    }

    public static class Event_CreatureSetAsControlled
    {
        public static string Name() => nameof(Event_CreatureSetAsControlled);

        public const string Controlled = nameof(Game.Event_CreatureSetAsControlled.Controlled);

        public const string Wizard = nameof(Game.Event_CreatureSetAsControlled.Wizard);

        public const string Time = nameof(Game.Event_CreatureSetAsControlled.Time);
    }

    public static class GlobalEvent_ForceDungRequest
    {
        public static string Name() => nameof(GlobalEvent_ForceDungRequest);
    }

    public static class AttackEvent_BossAttack
    {
        public static string Name() => nameof(AttackEvent_BossAttack);

        /// <summary>
        /// Spelt "attackIndex", while AttackEvent_Spd has "AttackIndex": the two strings differ in
        /// case, so use the constant of the event in hand.
        /// </summary>
        public const string attackIndex = nameof(Game.AttackEvent_BossAttack.attackIndex);
    }

    public static class LobbyEvent_KickPlayer
    {
        public static string Name() => nameof(LobbyEvent_KickPlayer);

        public const string ServerDisconnect = nameof(Game.LobbyEvent_KickPlayer.ServerDisconnect);
    }

    public static class GlobalEvent_ForceDungSend
    {
        public static string Name() => nameof(GlobalEvent_ForceDungSend);

        public const string DungSizeX = nameof(Game.GlobalEvent_ForceDungSend.DungSizeX);

        public const string DungSizeY = nameof(Game.GlobalEvent_ForceDungSend.DungSizeY);
    }

    public static class Chat_SendMessage
    {
        public static string Name() => nameof(Chat_SendMessage);

        public const string Sender = nameof(Game.Chat_SendMessage.Sender);

        public const string Message = nameof(Game.Chat_SendMessage.Message);
    }

    /// <summary>
    /// Only the spelling of this class decides the result of Name(), so a rename of the event must
    /// be repeated here by hand.
    /// </summary>
    public static class GlobalEvent_ReturnToTheFortress
    {
        public static string Name() => nameof(GlobalEvent_ReturnToTheFortress);
    }
}
