namespace Tumbletrack.Game;

/// <summary>The turntable that shows a helper's vehicle.</summary>
public sealed class CarShowoffScript : Script
{
    public Node plane = null!;

    /// <summary>Objects named after the vehicles; see <see cref="BuildCarList"/>.</summary>
    public List<Node> cars = [];

    /// <summary>The vehicle models, by slot.</summary>
    public List<string> carPath = [];

    public Node? currCar;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 10f;

    protected override void OnStep()
    {
        if (currCar.IsLive()) plane.Rotation = Quaternion.FromEuler(Node.Up * rotateSpeed * Clock.Delta) * plane.Rotation;
    }

    public void BuildCar(int index) => BuildCar(carPath[index]);

    public void BuildCar(string name)
    {
        ClearCar();
        plane.LocalRotation = Quaternion.Identity;
        currCar = ShowcaseModels.Place(name, plane);
        currCar.Name = name + ShowcaseModels.Suffix;
    }

    public void ClearCar()
    {
        currCar?.Destroy();
        currCar = null;
    }

    /// <summary>A vehicle looks the same whether or not its helper is locked.</summary>
    public void HoldCar(bool hold)
    {
    }

    /// <summary>Takes the model names from <see cref="cars"/>.</summary>
    public void BuildCarList() => carPath = cars.ConvertAll(car => car.Name);
}
