namespace Race;

/// <summary>A gate across the road. It counts a car only after the gate before it has.</summary>
public sealed class CheckPoint : Component
{
    public CheckPoint? prev;

    /// <summary>Whether it is the first gate of the lap.</summary>
    public bool notHavePrev;

    /// <summary>The cars that have passed it in their current lap.</summary>
    public List<CarController> CheckedCars { get; } = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CheckCollidedObject<CarController>(out var car) || CheckedCars.Contains(car)) return;
        if (notHavePrev || prev!.CheckedCars.Contains(car)) CheckedCars.Add(car);
    }
}
