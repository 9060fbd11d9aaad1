Console.WriteLine("Pinfall");
