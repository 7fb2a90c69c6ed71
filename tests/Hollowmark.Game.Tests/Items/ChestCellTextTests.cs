using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class ChestCellTextTests
{
    // A helmet's cell names its quality and its effects in order, each closed by a colon, and keeps its upgrades after the bar;
    // a ring keeps each effect's level after a tilde; trash is its path and its letter.
    [Fact]
    public void Each_kind_is_written_as_the_chest_keeps_it_and_read_back_alike()
    {
        using var game = Begin();
        SO_ItemEquip helmet = Rolled("iron_cap", Qualities.RARE3);
        (helmet.upgradeProgress, helmet.emptySlotsCount, helmet.removedEffectsCount) = (2, 1, 3);
        string[] paths = [.. helmet.Effects.Select(effect => effect.path)];
        Assert.NotEmpty(paths);

        string text = ChestCellText.Write(helmet);
        Assert.Equal(
            $"{helmet.savingObjectPath}:e:{(int)Qualities.RARE3}:{string.Concat(paths.Select(path => path + ":"))}|2:1:3:0",
            text
        );
        var back = (SO_ItemEquip)ChestCellText.Read(text)!;
        Assert.Equal(paths, back.Effects.Select(effect => effect.path));
        Assert.Equal(
            (Qualities.RARE3, 2, 1, 3),
            (back.Quality, back.upgradeProgress, back.emptySlotsCount, back.removedEffectsCount)
        );

        var ring = (SO_ItemRing)Rolled("ring_harmony", Qualities.COMMON1);
        ItemEffectArtifact shared = Items.Get<SO_ItemRing>("ring_harmony").RingResultEffects[0];
        string ringText = $"{ring.savingObjectPath}:e:0:{shared.path}~4:|0:0:0:1";
        var ringBack = (SO_ItemRing)ChestCellText.Read(ringText)!;
        ItemEffectArtifact restored = Assert.Single(ringBack.RingResultEffects);
        Assert.Equal((4, true), (restored.customLvl, ringBack.wasCreatedInFortress));
        Assert.NotSame(shared, restored);
        Assert.Equal(ringText, ChestCellText.Write(ringBack));

        SO_Item bone = Items.Get("old_bone");
        Assert.Equal(bone.savingObjectPath + ":t:", ChestCellText.Write(bone));
        Assert.Equal("old_bone", ChestCellText.Read(bone.savingObjectPath + ":t:")?.Name);
    }

    // What cannot be read is no item: an unknown definition, a count or a quality that is not a number, a missing field.
    [Theory]
    [InlineData("Items/no_such_thing:t:")]
    [InlineData("Items/bread:u:many")]
    [InlineData("Items/iron_cap:e:rare|0:0:0:0")]
    [InlineData("Items/bread")]
    public void A_text_that_cannot_be_read_is_no_item(string text)
    {
        using var game = Begin();
        Assert.Null(ChestCellText.Read(text));
    }
}
