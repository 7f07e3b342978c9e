namespace Florvane.Game;

/// <summary>Makes the models of pets.</summary>
public sealed class PetManager : ToviSingleton<PetManager>
{
    public static string GetFormatName(string name, int n) => $"{name}_{n}";

    /// <summary>A new model of the pet's form at a level; none when there is no such model.</summary>
    public PetModel? InstancePet(string name, int level)
    {
        string model = GetFormatName(name, ToviUtils.GetFormIndex(level) + 1);
        Log.Verbose($"InstancePet Name: {name}");
        Log.Verbose($"InstancePet: {model}");
        if (Resources.Find<Template<PetModel>>("Pets/" + model) is { } template) return template.Instantiate();
        Log.Fault($" Pet in resource not found : {model}");
        return null;
    }

    /// <summary>Retires a model. Nothing shows it again, so it is also destroyed.</summary>
    public void HidePet(PetModel petmodel)
    {
        petmodel.Node.Hide();
        petmodel.Node.Destroy();
    }
}
