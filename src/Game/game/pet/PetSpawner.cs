/// <summary>Can make a pet. It removes itself once a squad character is active.</summary>
public sealed class PetSpawner : Component
{
    public required Template mPetTemplate;
    public Pet? pet;
    public bool initBTFlag;

    public void CreatePet() => pet = mPetTemplate().Get<Pet>();

    protected override void Tick()
    {
        if (initBTFlag || UnitManager.Instance.players is not [_, ..] squad)
            return;
        initBTFlag = true;
        if (squad.Exists(static member => member.Owner.Active))
            Owner.Destroy();
    }
}
