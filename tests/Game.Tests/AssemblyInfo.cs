// There is one current world, and scripts keep state in static fields.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
