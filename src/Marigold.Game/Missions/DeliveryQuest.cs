namespace Marigold.Game.Missions;

/// <summary>A round of deliveries to customers who stand about the city.</summary>
public sealed class DeliveryQuest : Quest
{
    const int FewestCustomers = 4;
    const int MostCustomers = 11;

    public string itemName = "Product";
    public Template productPrefab;

    /// <summary>Hangs over a waiting customer, who would otherwise be lost in the crowd.</summary>
    public Template customerMarker;

    public TrafficSystemManager trafficSystem;

    /// <summary>The customers who are still waiting.</summary>
    public List<Transform> spawnNpcList = [];

    public int totalItem;

    /// <summary>How many have been served.</summary>
    public int itemLeft;

    /// <summary>A plain distance, whatever its name says.</summary>
    public float npcReachedDistSrq = 5f;

    public int nearestNpcIndex;
    public Entity deliveryButton;
    public bool isIK_Left_Hand = true;
    public bool isIK_Right_Hand = true;

    /// <summary>Everyone on the round that is running, served or not.</summary>
    readonly HashSet<Transform> round = [];

    /// <summary>Serves the customer in reach.</summary>
    public void DeliverPackage()
    {
        if (!isDelivering || !FindCustomerInReach())
            return;

        spawnNpcList[nearestNpcIndex].Entity.Require<DeliveryTargetNpc>().DoIK(isIK_Left_Hand, isIK_Right_Hand);
        spawnNpcList.RemoveAt(nearestNpcIndex);
        objText();
        if (spawnNpcList.Count > 0)
            return;

        ClearRound();
        Complete($"All {itemName} Delivered");
    }

    /// <summary>Ignored for anyone who is not on the round that is running.</summary>
    public void DeliveryFailed(string descText, Transform diedNpc)
    {
        if (!round.Contains(diedNpc))
            return;

        foreach (Transform customer in spawnNpcList.Where(customer => customer != diedNpc))
            customer.Entity.Destroy();
        ClearRound();
        Fail(descText);
    }

    public void objText()
    {
        itemLeft = totalItem - spawnNpcList.Count;
        uIManager.objectiveText.Text = $"Deliver {itemName} to the location marked on the map.\n{itemLeft}/{totalItem} Deliveries completed.";
    }

    protected override void Begin()
    {
        totalItem = Dice.Range(FewestCustomers, MostCustomers + 1);
        for (int i = 0; i < totalItem; i++)
            spawnNpcList.Add(SpawnCustomer());
        round.UnionWith(spawnNpcList);
        objText();
        deliveryButton.Require<Button>().Clicked = DeliverPackage;
        AnnounceStart($"Deliver {itemName}");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isDelivering)
            deliveryButton.Active = FindCustomerInReach();
    }

    Transform SpawnCustomer()
    {
        PosRot place = trafficSystem.GetRandomDeliveryNpcSpawnPos();
        Entity customer = Scene.Spawn(Dice.Pick(trafficSystem.prefabs), place.pos, place.rot);
        var pedestrian = customer.Require<Pedestrian_AI>();
        pedestrian.RagdollState(false);
        pedestrian.Enabled = false;
        customer.Add(new DeliveryTargetNpc
        {
            deliveryProp = productPrefab,
            mapIcon = MarkOnMap(customer),
            marker = customer.AddChild(customerMarker()),
        }).Setup(pedestrian, this);
        return customer.Transform;
    }

    /// <summary>Of several in reach, the last on the list.</summary>
    bool FindCustomerInReach()
    {
        for (int i = spawnNpcList.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(playerTrans.Position, spawnNpcList[i].Position) < npcReachedDistSrq)
            {
                nearestNpcIndex = i;
                return true;
            }
        }

        return false;
    }

    void ClearRound()
    {
        spawnNpcList.Clear();
        round.Clear();
        deliveryButton.Active = false;
    }
}
