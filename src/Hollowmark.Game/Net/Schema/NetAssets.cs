namespace Hollowmark.Game;

/// <summary>
/// The names of the schema, one class per type: <c>Name()</c> is the type's name, and each constant the path by which a
/// change of that property is called back, with "[]" after an array. A state that extends another holds only what it adds.
/// Game code registers its callbacks with the plain paths; these are for tools and for checking them.
/// </summary>
public static class NetAssets
{
    /// <summary>Joins names into a dotted path.</summary>
    public static string Combine(string first, string second) => first + "." + second;

    public static string Combine(string first, string second, string third) => first + "." + second + "." + third;

    public static class PlayerCommands
    {
        public static string Name() => nameof(PlayerCommands);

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

        public const string AttackIndex = nameof(Game.AttackEvent_Spd.AttackIndex);

        public const string Pressed = nameof(Game.AttackEvent_Spd.Pressed);
    }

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

        public const string Damage = nameof(Game.Event_ContainerDamage.Damage);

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

    public static class GlobalEvent_ReturnToTheFortress
    {
        public static string Name() => nameof(GlobalEvent_ReturnToTheFortress);
    }

    public static class ArrowState
    {
        public static string Name() => nameof(ArrowState);

        public const string ArrowTransform = nameof(Game.IArrowState.ArrowTransform);

        public const string Enabled = nameof(Game.IArrowState.Enabled);
    }

    public static class CustomLocationState
    {
        public static string Name() => nameof(CustomLocationState);

        public const string ObjectsArray = nameof(Game.ICustomLocationState.ObjectsArray) + "[]";
    }

    public static class DropState
    {
        public static string Name() => nameof(DropState);

        public const string DropTransform = nameof(Game.IDropState.DropTransform);

        public const string ItemPath = nameof(Game.IDropState.ItemPath);

        public const string Type = nameof(Game.IDropState.Type);

        public const string Quality = nameof(Game.IDropState.Quality);

        public const string Effects = nameof(Game.IDropState.Effects) + "[]";

        public const string Count = nameof(Game.IDropState.Count);

        public const string isPlayerDrop = nameof(Game.IDropState.isPlayerDrop);

        public const string isRecipe = nameof(Game.IDropState.isRecipe);

        public const string wasCreatedInFortress = nameof(Game.IDropState.wasCreatedInFortress);

        public const string emptySlots = nameof(Game.IDropState.emptySlots);

        public const string upgradeProgress = nameof(Game.IDropState.upgradeProgress);

        public const string removedEffectsCount = nameof(Game.IDropState.removedEffectsCount);

        public const string Value = nameof(Game.IDropState.Value);
    }

    public static class PlayerInfo
    {
        public static string Name() => nameof(PlayerInfo);

        public const string Index = nameof(Game.IPlayerInfo.Index);

        public const string Nickname = nameof(Game.IPlayerInfo.Nickname);

        public const string ColorIndex = nameof(Game.IPlayerInfo.ColorIndex);

        public const string ClassIndex = nameof(Game.IPlayerInfo.ClassIndex);

        public const string BaseLvl = nameof(Game.IPlayerInfo.BaseLvl);

        public const string CharacterLvl = nameof(Game.IPlayerInfo.CharacterLvl);

        public const string Ready = nameof(Game.IPlayerInfo.Ready);

        public const string IsHost = nameof(Game.IPlayerInfo.IsHost);
    }

    public static class StaticObject
    {
        public static string Name() => nameof(StaticObject);
    }

    public static class CreatureState
    {
        public static string Name() => nameof(CreatureState);

        public const string CreatureTransform = nameof(Game.ICreatureState.CreatureTransform);

        public const string Faction = nameof(Game.ICreatureState.Faction);

        public const string speed = nameof(Game.ICreatureState.speed);

        public const string speedAttack = nameof(Game.ICreatureState.speedAttack);

        public const string stun = nameof(Game.ICreatureState.stun);

        public const string Move = nameof(Game.ICreatureState.Move);

        public const string Block = nameof(Game.ICreatureState.Block);

        public const string Attributes = nameof(Game.ICreatureState.Attributes);

        public const string MobStats = nameof(Game.ICreatureState.MobStats);
    }

    public static class BossState_Pumpkinhead
    {
        public static string Name() => nameof(BossState_Pumpkinhead);

        public const string BossType = nameof(Game.IBossState_Pumpkinhead.BossType);

        public const string rotate = nameof(Game.IBossState_Pumpkinhead.rotate);

        public const string angle = nameof(Game.IBossState_Pumpkinhead.angle);

        public const string GetDamage = nameof(Game.IBossState_Pumpkinhead.GetDamage);

        public const string Lvl = nameof(Game.IBossState_Pumpkinhead.Lvl);
    }

    public static class DungeonState
    {
        public static string Name() => nameof(DungeonState);

        public const string DungIsActive = nameof(Game.IDungeonState.DungIsActive);

        public const string FloorDeep = nameof(Game.IDungeonState.FloorDeep);

        public const string NextFloor = nameof(Game.IDungeonState.NextFloor);

        public const string NextFloorTimer = nameof(Game.IDungeonState.NextFloorTimer);

        public const string StartFloorIndex = nameof(Game.IDungeonState.StartFloorIndex);

        public const string NextFloorCounter = nameof(Game.IDungeonState.NextFloorCounter);

        public const string DungeonMap = nameof(Game.IDungeonState.DungeonMap);

        public const string DungeonUpdated = nameof(Game.IDungeonState.DungeonUpdated);

        public const string ReturnFortress_Complete = nameof(Game.IDungeonState.ReturnFortress_Complete);

        public const string LeftByStairs = nameof(Game.IDungeonState.LeftByStairs);

        public const string SceneLook = nameof(Game.IDungeonState.SceneLook);
    }

    public static class StaticObjectCustomArray
    {
        public static string Name() => nameof(StaticObjectCustomArray);

        public const string ObjectsArray = nameof(Game.IStaticObjectCustomArray.ObjectsArray) + "[]";
    }

    public static class ChatState
    {
        public static string Name() => nameof(ChatState);

        public const string MessagesList = nameof(Game.IChatState.MessagesList) + "[]";
    }

    public static class BloodState
    {
        public static string Name() => nameof(BloodState);

        public const string RandomIndex = nameof(Game.IBloodState.RandomIndex);

        public const string UsePoison = nameof(Game.IBloodState.UsePoison);
    }

    public static class CharacterState
    {
        public static string Name() => nameof(CharacterState);

        public const string Died = nameof(Game.ICharacterState.Died);

        public const string bersRotateLoop = nameof(Game.ICharacterState.bersRotateLoop);

        public const string GameState = nameof(Game.ICharacterState.GameState);

        public const string EquipmentArray = nameof(Game.ICharacterState.EquipmentArray) + "[]";

        public const string Stats = nameof(Game.ICharacterState.Stats);
    }

    public static class BossState_Butcher
    {
        public static string Name() => nameof(BossState_Butcher);

        public const string MoveSpeed = nameof(Game.IBossState_Butcher.MoveSpeed);

        public const string animSpeed_move = nameof(Game.IBossState_Butcher.animSpeed_move);

        public const string SecondPhase = nameof(Game.IBossState_Butcher.SecondPhase);

        public const string blade180 = nameof(Game.IBossState_Butcher.blade180);

        public const string blade180_short = nameof(Game.IBossState_Butcher.blade180_short);

        public const string axeAttack = nameof(Game.IBossState_Butcher.axeAttack);

        public const string attack360 = nameof(Game.IBossState_Butcher.attack360);

        public const string attackLunge = nameof(Game.IBossState_Butcher.attackLunge);

        public const string attackKick = nameof(Game.IBossState_Butcher.attackKick);

        public const string throwKnives = nameof(Game.IBossState_Butcher.throwKnives);

        public const string BossGetDamage = nameof(Game.IBossState_Butcher.BossGetDamage);

        public const string attackRun = nameof(Game.IBossState_Butcher.attackRun);

        public const string attackRunStop = nameof(Game.IBossState_Butcher.attackRunStop);

        public const string Lvl = nameof(Game.IBossState_Butcher.Lvl);
    }

    public static class UsableObjectState
    {
        public static string Name() => nameof(UsableObjectState);

        public const string CustomBool = nameof(Game.IUsableObjectState.CustomBool);

        public const string Opened = nameof(Game.IUsableObjectState.Opened);
    }

    public static class ContainerState
    {
        public static string Name() => nameof(ContainerState);

        public const string ContainerTransform = nameof(Game.IContainerState.ContainerTransform);

        public const string HP = nameof(Game.IContainerState.HP);

        public const string Shown = nameof(Game.IContainerState.Shown);
    }

    public static class CreatureAtts
    {
        public static string Name() => nameof(CreatureAtts);

        public const string HP_max = nameof(Game.CreatureAtts.HP_max);

        public const string HP_cur = nameof(Game.CreatureAtts.HP_cur);

        public const string ST_max = nameof(Game.CreatureAtts.ST_max);

        public const string ST_cur = nameof(Game.CreatureAtts.ST_cur);
    }

    public static class CharacterStats
    {
        public static string Name() => nameof(CharacterStats);

        public const string SpdAttack_Lvl = nameof(Game.CharacterState.CharacterStats.SpdAttack_Lvl);

        public const string StrAttack_Lvl = nameof(Game.CharacterState.CharacterStats.StrAttack_Lvl);

        public const string SpecAttack_Lvl = nameof(Game.CharacterState.CharacterStats.SpecAttack_Lvl);

        public const string Stats_Agl = nameof(Game.CharacterState.CharacterStats.Stats_Agl);

        public const string Stats_End = nameof(Game.CharacterState.CharacterStats.Stats_End);

        public const string Stats_Int = nameof(Game.CharacterState.CharacterStats.Stats_Int);

        public const string Stats_Str = nameof(Game.CharacterState.CharacterStats.Stats_Str);

        public const string SpdAttack = nameof(Game.CharacterState.CharacterStats.SpdAttack);

        public const string StrAttack = nameof(Game.CharacterState.CharacterStats.StrAttack);

        public const string SpecAttack = nameof(Game.CharacterState.CharacterStats.SpecAttack);

        public const string Level = nameof(Game.CharacterState.CharacterStats.Level);
    }

    public static class CustomObject
    {
        public static string Name() => nameof(CustomObject);

        public const string ObjectEnabled = nameof(Game.CustomObject.ObjectEnabled);

        public const string ObjectPosition = nameof(Game.CustomObject.ObjectPosition);

        public const string ObjectRotation = nameof(Game.CustomObject.ObjectRotation);

        public const string ObjectScale = nameof(Game.CustomObject.ObjectScale);
    }

    public static class MobStats
    {
        public static string Name() => nameof(MobStats);

        public const string Lvl = nameof(Game.MobStats.Lvl);

        public const string Damage = nameof(Game.MobStats.Damage);

        public const string Upgrade = nameof(Game.MobStats.Upgrade);

        public const string Color = nameof(Game.MobStats.Color);

        public const string Size = nameof(Game.MobStats.Size);

        public const string lockAsTarget = nameof(Game.MobStats.lockAsTarget);

        public const string Counted = nameof(Game.MobStats.Counted);

        public const string Price = nameof(Game.MobStats.Price);
    }

    public static class DungeonMap
    {
        public static string Name() => nameof(DungeonMap);

        public const string Map = nameof(Game.DungeonMap.Map) + "[]";
    }

    public static class DungeMapStringArray
    {
        public static string Name() => nameof(DungeMapStringArray);

        public const string Map = nameof(Game.DungeMapStringArray.Map);

        public const string SizeX = nameof(Game.DungeMapStringArray.SizeX);

        public const string SizeY = nameof(Game.DungeMapStringArray.SizeY);

        public const string SpawnPosition = nameof(Game.DungeMapStringArray.SpawnPosition);

        public const string LookSeed = nameof(Game.DungeMapStringArray.LookSeed);

        public const string Clutter = nameof(Game.DungeMapStringArray.Clutter);

        public const string ClutterSeed = nameof(Game.DungeMapStringArray.ClutterSeed);

        public const string HandMadeRooms = nameof(Game.DungeMapStringArray.HandMadeRooms) + "[]";

        public const string RoomsSeed = nameof(Game.DungeMapStringArray.RoomsSeed);
    }

    public static class CellRows
    {
        public static string Name() => nameof(CellRows);

        public const string Rows = nameof(Game.CellRows.Rows) + "[]";

        public const string MinX = nameof(Game.CellRows.MinX);

        public const string MinY = nameof(Game.CellRows.MinY);
    }

    public static class Event_GetItemGranted
    {
        public static string Name() => nameof(Event_GetItemGranted);
    }

    public static class Event_CreatureDied
    {
        public static string Name() => nameof(Event_CreatureDied);

        public const string Killer = nameof(Game.Event_CreatureDied.Killer);
    }
}
