namespace Hollowmark.Content;

/// <summary>The pets that the fortress sells.</summary>
public sealed class PetKennel : IContentModule
{
    public void Register() => Catalogue.AddTemplate(PetsDB.Template, root => root.Add(new PetsDB { AllPets = [.. Roster.Pets] }));
}
