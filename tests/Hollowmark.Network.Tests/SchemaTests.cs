/*
 * Pins down the parts of the network schema that two peers must agree on: how values are packed,
 * which numbers types, templates and scenes have, and in which order properties stand. Most tests
 * compare GameSchema, the layouts and the name classes with figures written out here or with each
 * other. A failure therefore often means that a number or name has shifted, which would make one
 * build misread another.
 */
namespace Hollowmark.Network.Tests;

public sealed class SchemaTests
{
    [Theory]
    [InlineData(typeof(CreatureAtts), "HP_max", 3000, 2048, 15)]
    [InlineData(typeof(MobStats), "Damage", 12.37, 12.3, 12)]
    [InlineData(typeof(MobStats), "Size", 1.15, 1.1, 6)]
    [InlineData(typeof(MobStats), "Size", 0.04, 0, 6)]
    [InlineData(typeof(MobStats), "Lvl", 600, 512, 9)]
    [InlineData(typeof(CreatureState), "speed", 6.35, 6.35, 7)]
    [InlineData(typeof(CharacterState), "GameState", 20, 15, 4)]
    [InlineData(typeof(BossState_Pumpkinhead), "angle", 0.25, 0, 10)]
    [InlineData(typeof(BossState_Pumpkinhead), "angle", 179.9, 179.5, 10)]
    [InlineData(typeof(BossState_Butcher), "MoveSpeed", -1234.567, -1234.567, 32)]
    [InlineData(typeof(BloodState), "RandomIndex", -5, -1, 6)]
    [InlineData(typeof(CustomObject), "ObjectPosition", -0.05, -0.05, 24)]
    [InlineData(typeof(CustomObject), "ObjectRotation", -30, 0, 13)]
    [InlineData(typeof(DungeMapStringArray), "SpawnPosition", 10.3, 10, 20)]
    [InlineData(typeof(ArrowState), "ArrowTransform", 500, 140.75, 36)]
    [InlineData(typeof(DropState), "DropTransform", 500, 140.7, 22)]
    [InlineData(typeof(Event_ContainerDamage), "Damage", 0.15, 0.1, 7)]
    [InlineData(typeof(Event_ContainerDamage), "index", 7, 3, 3)]
    [InlineData(typeof(Event_OnGetDamage), "Damage", -40, -32, 11)]
    [InlineData(typeof(Event_CreatureAddEffect), "Time", -1, -1, 11)]
    [InlineData(typeof(GlobalEvent_GetXP), "Value", 0, 1, 11)]
    public void A_value_arrives_clamped_and_rounded_down(Type type, string path, float sent, float arrives, int bits)
    {
        var field = NetLayout.Of(type).Properties.Single(property => property.Path == path).Field;
        var writer = new BitWriter();

        // Eight of them take as many bytes as one takes bits.
        for (int i = 0; i < 8; i++)
            field.Write(writer, new NetValue(Whole: (int)sent, X: sent));
        var read = field.Read(new BitReader(writer.Bytes.ToArray()));

        Assert.Equal(arrives, field is NetIntAttribute ? read.Whole : read.X, precision: 4);
        Assert.Equal(bits, writer.ByteCount);
    }

    [Fact]
    public void The_searched_assemblies_give_the_schema_of_the_games_own_code_and_count_each_type_once()
    {
        Assert.Equal(typeof(GameSchema).Assembly.GetName().Name, NetAssemblies.AllAssemblies.First());
        string?[] loaded = [.. NetAssemblies.Loaded().Select(assembly => assembly.GetName().Name)];
        // Filtering the full list by what is loaded must give the loaded names again, which checks
        // their order and that nothing unlisted was loaded.
        Assert.Equal(NetAssemblies.AssemblyList.Where(loaded.Contains), loaded);
        var own = new NetSchema(typeof(GameSchema).Assembly, NetPrefabs.Table, NetScenes.Table);
        // The same assembly is given twice, and the fingerprint must not change for it.
        var twice = new NetSchema([typeof(GameSchema).Assembly, typeof(GameSchema).Assembly], NetPrefabs.Table, NetScenes.Table);

        Assert.Equal(own.Types.Select(type => type.TypeKey), GameSchema.Instance.Types.Select(type => type.TypeKey));
        Assert.Equal((own.Fingerprint, own.Fingerprint), (GameSchema.Instance.Fingerprint, twice.Fingerprint));
    }

    [Fact]
    public void A_command_is_filled_through_its_parts_which_clamp_what_they_are_given()
    {
        IPlayerCommandsInput fresh = PlayerCommands.Create();
        fresh.AtckSpec = true;
        var command = new PlayerCommands();
        (IPlayerCommandsInput input, IPlayerCommandsResult result, IPlayerCommandsLocalResult local) = (
            command.Input,
            command.Result,
            command.LocalResult
        );
        // Both parts lie outside the limit of 1, so the vector is stored as (1, -1). Clamping
        // happens on assignment here, before anything is sent.
        input.Direction = new Vec2(2, -3);
        (result.Position, result.Velocity, local.Velocity) = (new Vec2(300, 0), new Vec2(0, -20), new Vec2(3, 0));

        // The first command has the flag set and the second does not, so commands share no
        // storage.
        Assert.Equal((true, false), (fresh.AtckSpec, input.AtckSpec));
        Assert.Equal(
            (new Vec2(1, -1), new Vec2(256, 0), new Vec2(0, -16), new Vec2(3, 0)),
            (input.Direction, result.Position, result.Velocity, local.Velocity)
        );
        // The path names the part and not the property, so four inputs give "Input" four times.
        Assert.Equal(
            ["Input", "Input", "Input", "Input", "Result", "Result", "LocalResult", "LocalResult"],
            NetLayout.Of(typeof(PlayerCommands)).Properties.Select(property => property.Path)
        );
    }

    [Fact]
    public void Ids_and_property_order_never_shift()
    {
        // Messages carry these numbers instead of names: Forger.Event writes a TypeId and then the
        // values in property order. A type added in the middle would shift those after it.
        var schema = GameSchema.Instance;
        string[] creature =
        [
            "CreatureTransform",
            "Faction",
            "speed",
            "speedAttack",
            "stun",
            "Move",
            "Block",
            "Attributes",
            "MobStats",
        ];

        Assert.Equal(Enumerable.Range(1, 52), schema.Types.Select(type => type.TypeId));
        // A character's layout starts with the creature's properties and adds its own behind them.
        // Distinct is needed because a path can occur more than once.
        Assert.Equal(
            [.. creature, "Died", "bersRotateLoop", "GameState", "EquipmentArray[]", "Stats"],
            NetLayout.Of(typeof(CharacterState)).Properties.Select(property => property.Path).Distinct()
        );
        Assert.Equal(
            [1, 13, 14, 337, 346],
            "MiniBoss_BUTCHER DungeonManager PlayerInfo Stairs Well".Split().Select(schema.Templates.IdOf)
        );
        // The last name differs from a listed one by its underscore and gets null, not an
        // exception.
        Assert.Equal([0, 4, 26, null], "mainMenu world locMini_undeadTomb _miniBoss_BUTCHER".Split().Select(schema.Scenes.IdOf));
    }

    [Fact]
    public void The_partner_can_rebuild_every_shareable_template_from_its_name()
    {
        using var game = Scenario.Empty();

        // A template with a NetEntity must be the very one that loading by its TemplateName
        // returns, because that name is what a spawn message carries. Templates without an entity
        // are passed over.
        var misnamed = Catalogue
            .All<SceneObject>()
            .Where(template =>
                template.Get<NetEntity>() is { } entity && Catalogue.Load<SceneObject>(entity.TemplateName) != template
            );

        Assert.Empty(misnamed.Select(template => template.CataloguePath));
    }

    /// <summary>A name class lists what its type declares itself; what a state inherits is found under the state it extends.</summary>
    [Fact]
    public void The_name_classes_give_every_path_that_callbacks_go_by_and_no_other()
    {
        var names = typeof(NetAssets).GetNestedTypes().ToDictionary(type => type.Name);
        static string[] Constants(Type names) =>
            [.. names.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)];
        static IEnumerable<string> Paths(Type type) => NetLayout.Of(type).Properties.Select(property => property.Path).Distinct();

        // Types 47 to 49 are left out of this loop; the input and result parts of PlayerCommands
        // are compared separately below it.
        foreach (var layout in GameSchema.Instance.Types.Where(layout => layout.TypeId is < 47 or > 49))
        {
            bool extendsCreature = typeof(ICreatureState).IsAssignableFrom(layout.Type) && layout.Type != typeof(CreatureState);
            // The constants of PlayerCommands lie in nested classes, so its own list is empty. For
            // a state that extends the creature, the creature's paths are taken away first, which
            // is why CharacterState must not list CreatureTransform.
            var declared =
                layout.Type == typeof(PlayerCommands) ? []
                : extendsCreature ? Paths(layout.Type).Except(Paths(typeof(CreatureState)))
                : Paths(layout.Type);
            var own = names[layout.Type.Name];

            Assert.Equal(layout.Type.Name, own.GetMethod("Name")!.Invoke(null, null));
            // Both sides are sorted, so what counts here is the set of names and not their order.
            Assert.Equal(declared.Order(), Constants(own).Order());
        }
        Assert.Equal(Paths(typeof(PlayerCommandsInput)), Constants(typeof(NetAssets.PlayerCommands.Input)));
        Assert.Equal(Paths(typeof(PlayerCommandsResult)), Constants(typeof(NetAssets.PlayerCommands.Result)));
        Assert.Equal(
            ["Ready", "MobStats", "ObjectsArray[]", "Effects[]"],
            [
                NetAssets.PlayerInfo.Ready,
                NetAssets.CreatureState.MobStats,
                NetAssets.StaticObjectCustomArray.ObjectsArray,
                NetAssets.DropState.Effects,
            ]
        );
        Assert.DoesNotContain("CreatureTransform", Constants(typeof(NetAssets.CharacterState)));
        Assert.Equal("PlayerInfo.Nickname", NetAssets.Combine(NetAssets.PlayerInfo.Name(), NetAssets.PlayerInfo.Nickname));
    }

    [Fact]
    public void Each_state_that_a_template_carries_has_its_type_key_in_id_order_and_the_chat_has_none()
    {
        var keys = typeof(StateSerializerTypeIds).GetFields().Select(field => (field.Name, Key: (Guid)field.GetValue(null)!));
        // Takes only types directly beneath NetState, in the order of the schema, and the fields
        // must match them in name, key and order.
        var states = GameSchema.Instance.Types.Where(layout =>
            layout.Type.BaseType == typeof(NetState) && layout.Type != typeof(ChatState)
        );

        Assert.Equal(states.Select(layout => ("I" + layout.Type.Name, layout.TypeKey)), keys);
        Assert.Equal(NetLayout.Of(typeof(PlayerInfo)).TypeKey, StateSerializerTypeIds.IPlayerInfo);
        Assert.DoesNotContain(NetLayout.Of(typeof(ChatState)).TypeKey, keys.Select(each => each.Key));
    }

    [Fact]
    public void Shared_scenes_keep_their_numbers_and_an_unlisted_one_has_none()
    {
        Assert.Equal((4, "locMini_undeadTomb"), (NetScenes.GetSceneIndex("world"), NetScenes.GetSceneName(26)));
        Assert.Equal(27, NetScenes.AllScenes.Count);
        // Name and number must lead back to each other, from 0 to 26, which makes 27 the first
        // number without a scene.
        Assert.All(NetScenes.AllScenes.Index(), entry => Assert.Equal(entry.Index, NetScenes.GetSceneIndex(entry.Item)));
        Assert.Equal(NetScenes.AllScenes, GameSchema.Instance.Scenes.Names);
        // Unlike IdOf on the schema's table, which returns null, these lookups throw for an
        // unknown scene.
        Assert.Throws<KeyNotFoundException>(() => NetScenes.GetSceneIndex("_miniBoss_BUTCHER"));
        Assert.Throws<KeyNotFoundException>(() => NetScenes.GetSceneName(27));
    }
}
