global using Vennick.Benchmarks.Headless;
