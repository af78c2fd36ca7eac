// A process holds one stage at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
