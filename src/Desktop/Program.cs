Console.WriteLine("Toranza");
