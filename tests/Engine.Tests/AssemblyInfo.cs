// One engine runs in a process at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
