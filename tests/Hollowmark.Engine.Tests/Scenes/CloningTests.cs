/*
 * Checks how templates are copied into the scene, how the catalogue finds assets and templates,
 * and how a method is called by its name. The nested holder carries one field for each way of
 * copying, so a single spawn shows which references are redirected to the clone, which are shared
 * and which start afresh.
 */
namespace Hollowmark.Engine.Tests;

public sealed class CloningTests : FreshWorld
{
    [Fact]
    public void A_clone_has_its_own_lists_and_parts_and_shares_assets_and_other_templates()
    {
        var (asset, other) = (new Recipe(), SceneObject.Template("other", _ => { }));
        var template = SceneObject.Template(
            "chest",
            root =>
            {
                var lid = root.AddChild("lid");
                root.Add(
                    new Holder
                    {
                        Parts = [(lid, 1), (other, 2)],
                        Asset = asset,
                        Scratch = [5],
                        Open = () => lid.Active = false,
                    }
                );
            }
        );

        var clone = template.Spawn((3, 4));
        var holder = clone.Require<Holder>();
        // The delegate captured the template's lid, yet it must close the clone's lid and leave
        // the template's open.
        holder.Open!();

        Assert.Equal(("chest(Clone)", new Vec2(3, 4)), (clone.Name, clone.Position));
        // References inside the copied root point to the clone's own child, even within tuples in
        // a list, while one to another template stays as it was.
        Assert.Equal([(clone.Child(0), 1), (other, 2)], holder.Parts);
        Assert.Same(asset, holder.Asset);
        Assert.Empty(holder.Scratch);
        Assert.False(clone.Child(0).Active);
        Assert.True(template.Child(0).Active);
        // Only the clone is a scene root, so neither template has entered the scene.
        Assert.Same(clone, Assert.Single(Scenes.Roots));
    }

    [Fact]
    public void The_catalogue_answers_by_path_bare_name_and_kind_with_one_instance()
    {
        Catalogue.Add("Kitchen/stew", () => new Recipe { Steps = ["boil"] });
        // Shares its bare name with the recipe, so the requested kind decides. Its builder also
        // asks for itself and must receive the very instance that is being built.
        Catalogue.AddTemplate("Monsters/stew", root => root.Add(new Holder { Parts = [(Catalogue.Template("stew"), 0)] }));

        var recipe = Catalogue.Require<Recipe>("stew");
        var copy = recipe.Copy();
        copy.Steps.Add("salt");

        Assert.Same(recipe, Catalogue.Load<Recipe>("Kitchen/stew"));
        Assert.Equal(["boil"], recipe.Steps);
        Assert.Equal("stew", copy.Name);
        Assert.Same(Catalogue.Template("Monsters/stew"), Catalogue.Require<Holder>("stew").Parts[0].Part);
        Assert.Null(Catalogue.Load<Recipe>("../Kitchen/stew"));
    }

    /// <summary>
    /// A null argument picks the method without parameters, and the float 2 is converted to reach
    /// the int overload.
    /// </summary>
    [Theory]
    [InlineData(null, "none")]
    [InlineData(3, "number 3")]
    [InlineData(2f, "number 2")]
    [InlineData("x", "text x")]
    public void A_call_by_name_chooses_among_overloads(object? argument, string expected)
    {
        var holder = new SceneObject().Add<Holder>();
        Assert.True(NamedCall.Send(holder.Object, "Say", argument));
        Assert.Equal(expected, holder.Said);
        Assert.False(NamedCall.Send(holder.Object, "Sing", argument));
    }

    sealed class Recipe : Asset
    {
        public List<string> Steps = [];
    }

    sealed class Holder : Component
    {
        public List<(SceneObject Part, int Count)> Parts = [];
        public Asset? Asset;
        public Action? Open;
        public string Said = "";

        /// <summary>
        /// Left out of copying, so the clone's list is empty although the template's holds 5.
        /// </summary>
        [Transient]
        public List<int> Scratch = [];

        void Say() => Said = "none";

        void Say(int number) => Said = $"number {number}";

        void Say(string text) => Said = $"text {text}";
    }
}
